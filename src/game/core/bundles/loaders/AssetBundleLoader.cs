namespace Game.Tessarin;

/// <summary>Loads one bundle for the manager, again after each unload, and tells those who wait for it.</summary>
public abstract class AssetBundleLoader : IComparable<AssetBundleLoader>
{
    private static int idCounter;

    public AssetBundleManager.LoadAssetCompleteHandler? onComplete;
    public string bundleName = "";
    public AssetBundleData bundleData = null!;
    public AssetBundleInfo? bundleInfo;
    public AssetBundleManager bundleManager = null!;
    public LoadState state;

    /// <summary>It starts on a later frame than this, so that nobody is answered in the frame of asking.</summary>
    internal long askedInFrame;

    protected AssetBundleLoader[]? depLoaders;

    private int _prority;

    public int id { get; private set; } = idCounter++;

    public int prority
    {
        get => _prority;
        set
        {
            if (_prority == value)
                return;
            _prority = value;
            RefreshPrority();
        }
    }

    /// <summary>How a log line names the bundle: by its file, and by the asset it holds.</summary>
    public virtual string shownName => $"{bundleName} ({bundleData?.debugName})";

    public virtual bool isComplete => state is LoadState.State_Error or LoadState.State_Complete;

    /// <summary>The order of reading: the higher priority first, then the older loader.</summary>
    public virtual int CompareTo(AssetBundleLoader? other) =>
        other is null ? 1 : prority == other.prority ? id.CompareTo(other.id) : other.prority.CompareTo(prority);

    public virtual void Start() => id = idCounter++;

    /// <summary>Starts reading the file; the manager calls it when a read is free.</summary>
    public virtual void LoadBundle() { }

    public void FireEvent()
    {
        var handlers = onComplete;
        onComplete = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(bundleInfo);
            }
            catch (Exception exception)
            {
                // The other handlers, and the rest of the batch, would wait for ever.
                Log.Exception(exception);
            }
        }
    }

    protected virtual void Complete()
    {
        FireEvent();
        bundleManager.LoadComplete(this);
    }

    protected virtual void Error()
    {
        FireEvent();
        bundleManager.LoadError(this);
    }

    protected void RefreshPrority()
    {
        foreach (var dependency in depLoaders ?? [])
            dependency.prority = Math.Max(dependency.prority, prority);
    }
}
