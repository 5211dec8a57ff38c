/*
 * Get hands out the object returned last, or makes one when none is idle; the borrower gives it
 * back through Release and must then drop its reference.
 */
namespace Game.Tessarin;

/// <summary>A stack of scratch objects, which are cleared as they come back.</summary>
public sealed class ObjectPool<T>(Action<T> clear) where T : class, new()
{
    private readonly Stack<T> _idle = new();

    /// <summary>
    /// Objects made so far, lent or idle; it never goes down.
    /// </summary>
    public int countAll { get; private set; }

    public T Get()
    {
        if (_idle.TryPop(out var idle))
            return idle;
        countAll++;
        return new T();
    }

    public void Release(T element)
    {
        if (_idle.TryPeek(out var top) && top == element)
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
        clear(element);
        _idle.Push(element);
    }
}
