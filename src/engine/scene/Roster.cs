namespace Crunchway.Engine;

/// <summary>
/// An ordered list whose members may join and leave while it is walked: one that leaves is not visited any more,
/// and one that joins waits for the next walk.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _members = [];
    private int _walks;
    private bool _hasGaps;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.IndexOf(member);
        if (index < 0)
            return;

        _members[index] = null;
        _hasGaps = true;
        CloseGaps();
    }

    public Walk GetEnumerator()
    {
        _walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || !_hasGaps)
            return;

        _members.RemoveAll(static member => member is null);
        _hasGaps = false;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._members.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
            roster._walks--;
            roster.CloseGaps();
        }
    }
}
