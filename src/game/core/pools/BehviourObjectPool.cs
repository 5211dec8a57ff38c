namespace Crunchway.Core;

/// <summary>A pool of copies of one template.</summary>
public sealed class BehviourObjectPool<T> : Pool<T?> where T : Component, IPoolBehaviour
{
    private int _count;

    public BehviourObjectPool(string resPath, Transform parent, int maxCount = Unlimited)
        : base(new BehviourObjectFactory<T>(resPath, parent)) => _maxCount = maxCount;

    /// <summary>Null when a limited pool is exhausted, or the template has yet to arrive.</summary>
    public override T? Allocate()
    {
        var needsNew = Count == 0;
        if (needsNew && _maxCount > 0 && _count >= _maxCount || base.Allocate() is not { } allocated)
            return null;
        if (needsNew)
            _count++;
        allocated.isRecycled = false;
        return allocated;
    }

    public override bool Recycle(T? t)
    {
        if (!t.IsAlive() || t.isRecycled)
            return false;
        t.isRecycled = true;
        t.OnRecycle();
        _cacheStack.Push(t);
        return true;
    }
}
