namespace Game.Tessarin;

/// <summary>A loaded bundle. It stays loaded while one of its users lives or another bundle depends on it.</summary>
public class AssetBundleInfo
{
    public OnUnloadedHandler? onUnloaded;
    public AssetBundle? bundle;
    public string bundleName = "";
    public AssetBundleData data = new();

    /// <summary>Seconds for which even an unused bundle stays.</summary>
    public float minLifeTime = 5;

    private HashSet<AssetBundleInfo> deps = HashSetPool<AssetBundleInfo>.Get();
    private List<string> depChildren = ListPool<string>.Get();
    private List<WeakReference<EngineObject>> references = ListPool<WeakReference<EngineObject>>.Get();
    private float _readyTime;
    private bool _isReady;
    private EngineObject? _mainObject;

    public delegate void OnUnloadedHandler(AssetBundleInfo info);

    public int refCount { get; private set; }

    public bool isReady
    {
        get => _isReady;
        set => _isReady = value;
    }

    public bool isUnused => _isReady && refCount <= 0 && UpdateReference() == 0 && Time.Now - _readyTime > minLifeTime;

    public virtual EngineObject? mainObject =>
        _mainObject ??= _isReady && bundle?.AssetNames is [var name, ..] ? bundle.LoadAsset<EngineObject>(name) : null;

    public EngineObject? Require(EngineObject user)
    {
        Retain(user);
        return mainObject;
    }

    /// <summary>Null, and nothing is tied to the user, when the bundle holds something else.</summary>
    public T? Require<T>(EngineObject user) where T : EngineObject => mainObject is T ? (T?)Require(user) : null;

    /// <param name="bindSceneObject">Ties the bundle to the component's object instead of the component.</param>
    public EngineObject? Require(Component component, bool bindSceneObject) =>
        Require(bindSceneObject && component.IsAlive() ? component.SceneObject : component);

    public T? LoadAsset<T>(EngineObject user, string name) where T : EngineObject
    {
        var asset = bundle?.LoadAsset<T>(name);
        if (asset is not null)
            Retain(user);
        return asset;
    }

    public virtual SceneObject? Instantiate() => Instantiate(enable: true);

    /// <summary>A copy of the template, which keeps the bundle loaded; null when the bundle holds none.</summary>
    public virtual SceneObject? Instantiate(bool enable) => Copy(enable, template => Template.Instantiate(template));

    /// <inheritdoc cref="Instantiate(bool)"/>
    public virtual SceneObject? Instantiate(Vector3 position, Quaternion rotation, bool enable = true) =>
        Copy(enable, template => Template.Instantiate(template, position, rotation));

    public void Retain() => refCount++;

    public void Release() => refCount--;

    public void Retain(EngineObject? owner)
    {
        if (!owner.IsAlive())
            throw new ArgumentException("Please set the user!");
        if (!references.Exists(reference => PointsAt(reference, owner)))
            references.Add(new WeakReference<EngineObject>(owner));
    }

    public void Release(EngineObject owner) => references.RemoveAll(reference => PointsAt(reference, owner));

    public void AddDependency(AssetBundleInfo? target)
    {
        if (target is null || !deps.Add(target))
            return;
        target.Retain();
        target.depChildren.Add(bundleName);
    }

    public void ResetLifeTime()
    {
        if (_isReady)
            _readyTime = Time.Now;
    }

    public virtual void Dispose()
    {
        UnloadBundle();
        foreach (var dependency in deps)
        {
            dependency.depChildren.Remove(bundleName);
            dependency.Release();
        }

        HashSetPool<AssetBundleInfo>.Release(deps);
        ListPool<string>.Release(depChildren);
        ListPool<WeakReference<EngineObject>>.Release(references);
        (deps, depChildren, references) = ([], [], []);
        onUnloaded?.Invoke(this);
    }

    private static bool PointsAt(WeakReference<EngineObject> reference, EngineObject owner) =>
        reference.TryGetTarget(out var user) && user == owner;

    private SceneObject? Copy(bool enable, Func<SceneObject, SceneObject> instantiate)
    {
        if (mainObject is not SceneObject template)
            return null;
        template.SetActive(enable);
        var copy = instantiate(template);
        Retain(copy);
        return copy;
    }

    /// <summary>Drops the users that are gone and counts the others.</summary>
    private int UpdateReference()
    {
        references.RemoveAll(static reference => !reference.TryGetTarget(out var user) || user.IsDestroyed);
        return references.Count;
    }

    private void UnloadBundle()
    {
        if (bundle is null)
            return;
        if (AssetBundleManager.enableLog)
            Log.Info($"Unload : {data.compositeType} >> {data.debugName}");
        bundle.Unload();
        bundle = null;
    }
}
