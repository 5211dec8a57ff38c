using System.Collections;

namespace Game.Tessarin;

/// <summary>Has a bundle's dependencies loaded, then reads its scrambled file from the package.</summary>
public class MobileAssetBundleLoader : AssetBundleLoader
{
    /// <summary>The path of a cached copy. Nothing caches bundles yet, so all are read from the package.</summary>
    protected string? _assetBundleCachedFile;

    protected string _assetBundleSourceFile = "";

    private int _currentLoadingDepCount;
    private AssetBundle? _bundle;
    private bool _hasError;
    private FileRequest? _loadAssetBundleWww;

    public override void Start()
    {
        if (_hasError || state == LoadState.State_Error)
        {
            Error();
        }
        else if (state == LoadState.State_Complete)
        {
            Complete();
        }
        else if (state == LoadState.State_None)
        {
            state = LoadState.State_Loading;
            LoadDepends();
        }
    }

    public override void LoadBundle() =>
        bundleManager.StartRoutine(File.Exists(_assetBundleCachedFile) ? LoadFromCachedFile() : LoadFromPackage());

    protected virtual IEnumerator LoadFromCachedFile() => ReadUnlessFailed(SourceFile(forWWW: false));

    protected virtual IEnumerator LoadFromPackage() => ReadUnlessFailed(SourceFile(forWWW: true));

    protected string SourceFile(bool forWWW) => bundleManager.pathResolver.GetBundleSourceFile(bundleName, forWWW);

    protected IEnumerator ReadScrambled(string url)
    {
        _assetBundleSourceFile = url;
        using (_loadAssetBundleWww = new FileRequest(url))
        {
            yield return _loadAssetBundleWww;

            // A request that failed has no bytes, which make no bundle either.
            Finish(AssetBundle.LoadFromMemory(RunTimeEncrypt.EncyptOrDesAssetBunlde(_loadAssetBundleWww.Bytes)));
        }

        _loadAssetBundleWww = null;
    }

    /// <param name="bundle">Null when the file could not be read or holds no valid bundle.</param>
    protected void Finish(AssetBundle? bundle)
    {
        _bundle = bundle;
        if (bundle is not null)
        {
            Complete();
            return;
        }

        Error();
        Log.Error("_loadAssetBundleWww error:" + _assetBundleSourceFile);
    }

    protected override void Complete()
    {
        if (bundleInfo is null)
        {
            state = LoadState.State_Complete;
            bundleInfo = bundleManager.CreateBundleInfo(this, null, _bundle);
            bundleInfo.isReady = true;
            bundleInfo.onUnloaded = OnBundleUnload;
            foreach (var dependency in depLoaders ?? [])
                bundleInfo.AddDependency(dependency.bundleInfo);
            _bundle = null;
        }

        base.Complete();
    }

    protected override void Error()
    {
        (_hasError, state, bundleInfo) = (true, LoadState.State_Error, null);
        base.Error();
    }

    private IEnumerator ReadUnlessFailed(string url) =>
        state == LoadState.State_Error ? Array.Empty<object>().GetEnumerator() : ReadScrambled(url);

    private void LoadDepends()
    {
        if (depLoaders is null)
        {
            depLoaders = [.. bundleData.dependencies.Select(name => bundleManager.CreateLoader(name, assetKey: null))];
            RefreshPrority();
        }

        // All are counted before any starts: a missing one reports at once, and must not look like the last.
        var awaited = Array.FindAll(depLoaders, dependency => !dependency.isComplete);
        _currentLoadingDepCount = awaited.Length;
        CheckDepComplete();
        foreach (var dependency in awaited)
        {
            dependency.onComplete += OnDepComplete;
            dependency.Start();
        }
    }

    private void OnDepComplete(AssetBundleInfo? dependency)
    {
        _currentLoadingDepCount--;
        CheckDepComplete();
    }

    private void CheckDepComplete()
    {
        if (_currentLoadingDepCount == 0)
            bundleManager.Enqueue(this);
    }

    private void OnBundleUnload(AssetBundleInfo info) => (bundleInfo, state, prority) = (null, LoadState.State_None, 0);
}
