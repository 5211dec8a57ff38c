namespace Crunchway.Core;

/// <summary>Finds the pool of a component type. The first pool registered for a type stays.</summary>
public sealed class BehviourObjectPoolMgr : Singleton<BehviourObjectPoolMgr>
{
    private readonly Dictionary<Type, object> _dic = [];

    public void RegisterPool<T>(BehviourObjectPool<T> pool) where T : Component, IPoolBehaviour =>
        _dic.TryAdd(typeof(T), pool);

    public BehviourObjectPool<T>? GetPool<T>() where T : Component, IPoolBehaviour =>
        (BehviourObjectPool<T>?)_dic.GetValueOrDefault(typeof(T));

    public T? Get<T>() where T : Component, IPoolBehaviour => GetPool<T>()?.Allocate();

    public bool Push<T>(T t) where T : Component, IPoolBehaviour => GetPool<T>()?.Recycle(t) ?? false;
}
