namespace Crunchway.Core;

/// <summary>Hands out the object that came back last, or else a new one.</summary>
public abstract class Pool<T>(IObjectFactory<T> factory) : IPool<T>
{
    protected const int Unlimited = -1;

    protected readonly Stack<T> _cacheStack = new();
    protected readonly IObjectFactory<T> _objFactory = factory;
    protected int _maxCount = Unlimited;

    /// <summary>How many objects are idle.</summary>
    public int Count => _cacheStack.Count;

    public virtual T? Allocate() => _cacheStack.TryPop(out var idle) ? idle : _objFactory.Create();

    public abstract bool Recycle(T t);
}
