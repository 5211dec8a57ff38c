/*
 * Pools objects of any type, made by a delegate and optionally made ahead.
 */
namespace Crunchway.Core;

public sealed class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? _onRecycle;

    public SimpleObjectPool(Func<T> onCreate, Action<T>? onRecycle = null, int initCount = 0)
        : base(new CustomObjectFactory<T>(onCreate))
    {
        _onRecycle = onRecycle;
        for (var i = 0; i < initCount; i++)
            _cacheStack.Push(_objFactory.Create());
    }

    /// <summary>
    /// The callback runs before the object becomes available again. Nothing checks for repeats, so
    /// the caller must return an object only once per Allocate.
    /// </summary>
    public override bool Recycle(T t)
    {
        _onRecycle?.Invoke(t);
        _cacheStack.Push(t);
        return true;
    }
}
