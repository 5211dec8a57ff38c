/*
 * Gathers keys, placement ids and listeners in one AdArgs, then forwards load and show calls to
 * the back end that CreateSDK picks. InitSdk must come first, as it creates the AdArgs; the format
 * Init methods follow, and CreateSDK comes last because it hands over what has been gathered.
 * _AdAction maps each placement id to the action that holds its completion. While isTest is set or
 * no back end exists, BackEnd is null and forwarded calls do nothing.
 */
namespace Quorvane;

/// <summary>The screens' way to ads, whichever back end serves them.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public const int TYPE_IRON_SOURCE = 0;
    public const int TYPE_TOUTIAO_SDK = 1;
    public const int TYPE_TOPON_SDK = 2;
    public const int TYPE_TOUTIAO_IOS_SDK = 3;

    public bool isDebug;

    /// <summary>Every ad is ready and every show succeeds at once; no call reaches a back end.</summary>
    public bool isTest;

    private readonly Dictionary<string, AdAction> _AdAction = [];
    private AdBase? _advertisement;
    private AdArgs? _adArgs;

    private AdManager() { }

    private AdBase? BackEnd => isTest ? null : _advertisement;

    public void InitSdk(string appKey, string appSecret, string appChannel, string umKey)
    {
        // A repeated call replaces the keys but keeps the placements and listeners already
        // gathered.
        _adArgs ??= new AdArgs();
        _adArgs.Appkey = appKey;
        _adArgs.Appsecret = appSecret;
        _adArgs.Appchannel = appChannel;
        _adArgs.UMKey = umKey;
    }

    public void InitBanner<T>(string[] ids) where T : AdAction, new()
    {
        // Before InitSdk this only logs an error: no action is registered, so IsLoad will not know
        // these ids.
        if (RequireArgs() is { } args)
            (args.BannerIDs, args.BannerEvent) = (ids, CreateAdAction<T>(ids).Adevent);
    }

    public void InitInterstitial<T>(string[] ids) where T : AdAction, new()
    {
        if (RequireArgs() is { } args)
            (args.InterstitialIDs, args.InterstitialEvent) = (ids, CreateAdAction<T>(ids).Adevent);
    }

    public void InitVideo<T>(string[] ids) where T : AdAction, new()
    {
        if (RequireArgs() is { } args)
            (args.VideoIDs, args.VideoEvent) = (ids, CreateAdAction<T>(ids).Adevent);
    }

    public AdAction CreateAdAction<T>(string[] ids) where T : AdAction, new()
    {
        var action = new T();
        foreach (var id in ids)
        {
            // All ids of one call share one action. An id registered earlier keeps the action it
            // had.
            if (!_AdAction.TryAdd(id, action))
                Log.Error("CreateAdAction is contain:" + id);
        }
        return action;
    }

    public void CreateSDK(int type, Action<bool, string>? callback)
    {
        AdBase? backEnd = type switch
        {
            TYPE_TOUTIAO_SDK => new TouTiaoSDK(),
            TYPE_TOPON_SDK => new TopOnSDK(),
            TYPE_TOUTIAO_IOS_SDK => new TouTiaoIOSSDK(),
            _ => null,
        };
        // A type without a back end leaves the current one in place, and callback is not called.
        if (backEnd is null || RequireArgs() is not { } args)
            return;

        _advertisement = backEnd;
        // Debug mode is passed on before Init, so isDebug has to be set before CreateSDK is
        // called.
        backEnd.SetDebug(isDebug);
        backEnd.Init(args, callback);
    }

    public bool IsLoad(string id, string path)
    {
        // Comes before the other checks, so test mode answers true even for unregistered ids.
        if (isTest)
            return true;
        if (!GameGlobalData.InitAd)
            return false;
        if (_AdAction.ContainsKey(id))
            return BackEnd?.IsLoad(id) ?? false;

        Log.Error($"IsLoad is not contain:{id}, path : {path}");
        return false;
    }

    /// <param name="completion">Gets the reward verdict. It is not called when the video fails to play.</param>
    public void ShowVideo(string id, string scene, Action<bool>? completion = null)
    {
        // Stored before the show starts, so that the completion is in place if the ad ends at
        // once.
        Expect(id, completion);
        BackEnd?.ShowVideo(id, scene);
    }

    public void ShowInterstitial(string id, string scene, Action<bool>? completion = null)
    {
        Expect(id, completion);
        BackEnd?.ShowInterstitial(id, scene);
    }

    public void ShowBanner(string id, string scene) => BackEnd?.ShowBanner(id, scene);

    public void LoadBanner(string id) => BackEnd?.LoadBanner(id);

    public void LoadInterstitial(string id) => BackEnd?.LoadInterstitial(id);

    public void LoadVideo(string id) => BackEnd?.LoadVideo(id);

    public void RemoveBanner() => BackEnd?.RemoveBanner();

    public void OnComplete(string id, Action<bool>? completion)
    {
        // An action holds one completion: showing another id of the same action replaces it, and
        // null clears it.
        if (_AdAction.TryGetValue(id, out var action))
            action.onComplete = completion;
    }

    private void Expect(string id, Action<bool>? completion)
    {
        // In test mode the completion runs inside the show call, before that returns.
        if (isTest)
            completion?.Invoke(true);
        else
            OnComplete(id, completion);
    }

    private AdArgs? RequireArgs()
    {
        if (_adArgs is null)
            Log.Error("AdArgs参数为空,请先执行InitSdkID");
        return _adArgs;
    }
}
