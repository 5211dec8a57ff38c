/*
 * Drives its member tweens by seeking each to its share of the sequence's own elapsed time.
 */
namespace Crunchway.Engine;

/// <summary>Plays tweens one after another, as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _members;

    public Sequence() : this([]) { }

    private Sequence(List<Tween> members) : base(0, () => progress => SeekAll(members, progress))
    {
        _members = members;
        SetEase(Ease.Linear);
    }

    public Sequence Append(Tween tween)
    {
        // Out of the roster, the tween is moved by SeekAll alone. Its delay and loops must already
        // be set, as its length is added here once.
        Runtime.Current.Tweens.Remove(tween);
        _members.Add(tween);
        Duration += tween.TotalDuration;
        return this;
    }

    private static void SeekAll(List<Tween> members, float progress)
    {
        // Two one-second members at progress 0.75 are sought to 1.5 and 0.5; a member whose turn
        // hasn't come gets a negative time, which Seek ignores. At the end, the huge value
        // completes every member despite rounding.
        var remaining = progress >= 1 ? double.MaxValue : progress * members.Sum(member => member.TotalDuration);
        foreach (var member in members)
        {
            member.Seek(remaining);
            remaining -= member.TotalDuration;
        }
    }
}
