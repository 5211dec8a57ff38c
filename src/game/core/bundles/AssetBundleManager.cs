using System.Collections;

namespace Game.Tessarin;

/// <summary>
/// Loads bundles by asset key, dependencies first, and unloads those that nobody uses any more. Requests are
/// gathered into a batch, and nothing is unloaded while a batch is in progress.
/// </summary>
public class AssetBundleManager : Component
{
    public const string NAME = "AssetBundleManager";
    public const int MAX_REQUEST = 100;

    private const string Extension = ".vexmoor";
    private const float UnusedCheckPeriod = 5;
    private const int MaxUnloadsPerCheck = 20;

    public static bool enableLog;

    private static AssetBundleManager? _Instance;

    public readonly AssetBundlePathResolver pathResolver = new();
    public LoadProgressHandler? onProgress;
    public Action? onAllLoadCompetele;

    private readonly List<AssetBundleLoader> _requestQueue = [];
    private readonly HashSet<AssetBundleLoader> _currentLoadQueue = [];
    private readonly HashSet<AssetBundleLoader> _nonCompleteLoaderSet = [];
    private readonly HashSet<AssetBundleLoader> _thisTimeLoaderSet = [];
    private readonly Dictionary<string, AssetBundleInfo> _loadedAssetBundle = [];
    private readonly Dictionary<string, AssetBundleLoader> _loaderCache = [];
    private int _requestRemain = MAX_REQUEST;
    private bool _isCurrentLoading;
    private AssetBundleLoadProgress _progress = new();
    private AssetBundleDataReader? _depInfoReader;
    private Action? _initCallback;
    private Timer? _unusedCheck;

    /// <param name="info">Null when the bundle could not be loaded.</param>
    public delegate void LoadAssetCompleteHandler(AssetBundleInfo? info);

    public delegate void LoaderCompleteHandler(AssetBundleLoader loader);

    public delegate void LoadProgressHandler(AssetBundleLoadProgress progress);

    public static AssetBundleManager Instance => _Instance ??= Create();

    public bool isCurrentLoading => _isCurrentLoading;

    public AssetBundleDataReader? depInfoReader => _depInfoReader;

    public static string FileNameOf(string assetKey) => HashUtil.Get(assetKey.ToLowerInvariant()) + Extension;

    /// <summary>Reads the package's dependency table. The callback runs even if there turns out to be none.</summary>
    public void Init(Action? callback)
    {
        _initCallback = callback;
        StartRoutine(LoadDepInfo());
    }

    public void Init(Stream stream, Action? callback)
    {
        using (stream)
            _depInfoReader = AssetBundleDataReader.ReadEitherForm(stream);
        callback?.Invoke();
    }

    public AssetBundleLoader Load(string path, LoadAssetCompleteHandler? handler) => Load(path, 0, handler);

    /// <summary>The handler runs on a later frame, also for a bundle that is loaded already.</summary>
    public AssetBundleLoader Load(string path, int prority, LoadAssetCompleteHandler? handler)
    {
        var loader = CreateLoader(FileNameOf(path), path);
        loader.prority = prority;
        loader.onComplete += handler;
        loader.askedInFrame = Time.FrameCount;
        _isCurrentLoading = true;
        _nonCompleteLoaderSet.Add(loader);
        _thisTimeLoaderSet.Add(loader);
        return loader;
    }

    /// <summary>For what the game cannot start without: unless it arrives whole, the game ends and says why.</summary>
    public void LoadRequired(string path, Action<AssetBundleInfo> handler) => Load(path, info =>
    {
        if (info is null)
            StartUpFailure.Report(IsListed(path) ? path : $"{path} in {pathResolver.DependFileName}");
        else if (info.data.dependencies.FirstOrDefault(name => !_loadedAssetBundle.ContainsKey(name)) is { } lost)
            StartUpFailure.Report(_depInfoReader?.GetAssetBundleInfo(lost)?.debugName ?? lost);
        else
            handler(info);
    });

    public void LoadPreLoader(IReadOnlyCollection<string> paths, Action? onFinish)
    {
        var awaited = paths.Count;
        foreach (var path in paths)
        {
            Load(path, prority: 1, _ =>
            {
                if (--awaited == 0)
                    onFinish?.Invoke();
            });
        }
    }

    public string? GetAssetBundleFullName(string shortName) => _depInfoReader?.GetFullName(shortName);

    public AssetBundleInfo? GetBundleInfo(string key) => _loadedAssetBundle.GetValueOrDefault(FileNameOf(key));

    public void RemoveBundle(string key)
    {
        if (GetBundleInfo(key) is { } info)
            RemoveBundleInfo(info);
    }

    public void RemoveAll()
    {
        StopAllRoutines();
        _requestQueue.Clear();
        _currentLoadQueue.Clear();
        _nonCompleteLoaderSet.Clear();
        _thisTimeLoaderSet.Clear();
        (_isCurrentLoading, _requestRemain) = (false, MAX_REQUEST);
        foreach (var info in _loadedAssetBundle.Values)
            info.Dispose();
        _loadedAssetBundle.Clear();
        _loaderCache.Clear();
    }

    public void CheckUnusedBundle() => UnloadUnusedBundle(force: false);

    public void UnloadUnusedBundle(bool force)
    {
        if (_isCurrentLoading && !force)
            return;

        // One at a time, because unloading a bundle can leave its dependencies unused.
        for (var unloads = 0; unloads < MaxUnloadsPerCheck && FindUnused() is { } unused; unloads++)
        {
            RemoveBundleInfo(unused);
            if (_isCurrentLoading && !force)
                return;
        }
    }

    internal AssetBundleLoader CreateLoader(string fileName, string? assetKey)
    {
        if (_loaderCache.TryGetValue(fileName, out var loader))
            return loader;

        var data = _depInfoReader?.GetAssetBundleInfo(fileName)
            ?? _depInfoReader?.GetAssetBundleInfoByShortName(assetKey?.ToLowerInvariant());
        if (data is null)
            return new MissAssetBundleLoader { bundleManager = this, wanted = assetKey ?? fileName };

        loader = CreateLoader();
        (loader.bundleManager, loader.bundleData, loader.bundleName) = (this, data, data.fullName);
        return _loaderCache[fileName] = loader;
    }

    internal void Enqueue(AssetBundleLoader loader)
    {
        _requestRemain = Math.Max(0, _requestRemain);
        _requestQueue.Add(loader);
    }

    internal void LoadComplete(AssetBundleLoader loader)
    {
        _requestRemain++;
        _currentLoadQueue.Remove(loader);
        ReportProgress(loader);
        if (_currentLoadQueue.Count == 0 && _nonCompleteLoaderSet.Count == 0)
            EndBatch();
    }

    internal void LoadError(AssetBundleLoader loader)
    {
        Log.Warning("Cant load AB : " + loader.shownName);
        LoadComplete(loader);
    }

    internal AssetBundleInfo CreateBundleInfo(AssetBundleLoader loader, AssetBundleInfo? info, AssetBundle? bundle)
    {
        info ??= new AssetBundleInfo();
        (info.bundleName, info.bundle, info.data) = (loader.bundleName.ToLowerInvariant(), bundle, loader.bundleData);
        return _loadedAssetBundle[info.bundleName] = info;
    }

    protected virtual AssetBundleLoader CreateLoader() => new MobileAssetBundleLoader();

    protected override void Awake() =>
        _unusedCheck = Timer.Register(UnusedCheckPeriod, CheckUnusedBundle, isLooped: true);

    protected override void Update()
    {
        if (!_isCurrentLoading)
            return;
        CheckNewLoaders();
        CheckQueue();
    }

    protected override void OnDestroy()
    {
        _unusedCheck?.Cancel();
        RemoveAll();
    }

    private static AssetBundleManager Create()
    {
        var home = new SceneObject(NAME);
        home.KeepAcrossScenes();
        return home.AddComponent<AssetBundleManager>();
    }

    private bool IsListed(string assetKey) => _depInfoReader?.GetAssetBundleInfo(FileNameOf(assetKey)) is not null;

    private IEnumerator LoadDepInfo()
    {
        // Asking for the cache folder is what creates it.
        _ = pathResolver.BundleCacheDir;

        var url = pathResolver.GetBundleSourceFile(pathResolver.DependFileName, forWWW: true);
        using var request = new FileRequest(url);
        yield return request;

        if (request.Error is null)
            Init(new MemoryStream(request.Bytes), null);
        else
            Log.Error($"{url} not exist!");

        var callback = _initCallback;
        _initCallback = null;
        callback?.Invoke();
    }

    private void CheckNewLoaders()
    {
        if (_nonCompleteLoaderSet.Count == 0)
            return;

        // A copy, because a loader that is complete runs its handlers at once, and they may ask for more.
        var newcomers = ListPool<AssetBundleLoader>.Get();
        newcomers.AddRange(_nonCompleteLoaderSet.Where(loader => loader.askedInFrame < Time.FrameCount));
        _nonCompleteLoaderSet.ExceptWith(newcomers);
        _currentLoadQueue.UnionWith(newcomers);
        _progress = new AssetBundleLoadProgress { total = _currentLoadQueue.Count };
        foreach (var loader in newcomers)
            loader.Start();
        ListPool<AssetBundleLoader>.Release(newcomers);
    }

    private void CheckQueue()
    {
        if (_requestRemain > 0)
            _requestQueue.Sort();
        while (_requestRemain > 0 && _requestQueue is [var loader, ..])
        {
            _requestQueue.RemoveAt(0);
            if (loader.isComplete)
                continue;
            loader.LoadBundle();
            _requestRemain--;
        }
    }

    private void ReportProgress(AssetBundleLoader loader)
    {
        if (onProgress is null)
            return;
        _progress.loader = loader;
        _progress.complete = _progress.total - _currentLoadQueue.Count;
        _progress.percent = MathF.Round(100f * _progress.complete / _progress.total);
        onProgress(_progress);
    }

    private void EndBatch()
    {
        _isCurrentLoading = false;
        foreach (var loader in _thisTimeLoaderSet)
            loader.bundleInfo?.ResetLifeTime();
        _thisTimeLoaderSet.Clear();
        onAllLoadCompetele?.Invoke();
    }

    private AssetBundleInfo? FindUnused()
    {
        foreach (var info in _loadedAssetBundle.Values)
        {
            if (info.isUnused)
                return info;
        }

        return null;
    }

    private void RemoveBundleInfo(AssetBundleInfo info)
    {
        info.Dispose();
        _loadedAssetBundle.Remove(info.bundleName);
    }
}
