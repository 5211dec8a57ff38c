/*
 * Runs the start-up sequence in Awake, sends GAME_LOAD in Start, and from then on advances the
 * state machines from Update. The two switches have to be set before Awake, which copies them to
 * GameGlobalData and branches on them in StartAnalytics and StartAds; CrunchwayGame sets them
 * while the scene is prepared. The state machine manager is static, so other code reaches it
 * through FsmMgr, which is null until Awake has created it.
 */
using Osterfell.Framework.Fsm;
using Quorvane;

namespace Crunchway.Core;

/// <summary>Brings the game up when the main scene opens, and saves it when the application pauses or quits.</summary>
public sealed class GameManager : Component
{
    private const int FrameRate = 60;

    private static FsmManager? _fsmManager;
    private static SDKManager? _sdkMgr;

    public bool isTest;
    public bool withOutSDK;

    public static FsmManager? FsmMgr => _fsmManager;

    public void SaveGame() => GameDataManager.Instance.SaveData();

    // Each step may rely on all those before it.
    protected override void Awake()
    {
        SceneObject.KeepAcrossScenes();
        // Static and created once, so a second GameManager would reuse it, whereas _fsmManager is
        // replaced on each Awake.
        _sdkMgr ??= new SDKManager();
        GameGlobalData.IsGameTest = isTest;
        GameGlobalData.WithOutSDK = withOutSDK;
        Application.TargetFrameRate = FrameRate;
        Input.MultiTouchEnabled = true;
        LanguageManager.Instance.Init();
        GameDataManager.Instance.InitData();
        StartAnalytics();
        StartAds();
        GameGlobalData.IsMatchTopScreen = false;
        UIViewManager.Instance.UIViewInit();
        AudioManager.Instance.Init();
        _fsmManager = new FsmManager();
        NoticeManager.Instance.Init();
        EndlessLevelConfigManager.Instance.Init();
        AttributeDataManager.Instance.Init();
        FlyCoinManager.Instance.Init();
        TestManager.Instance.Test();
        FloatItemMgr.Instance.Init();
    }

    protected override void Start() => ApplicationFacade.Instance.SendNotification(Commands.GAME_LOAD);

    protected override void Update() => _fsmManager?.Update(Time.Delta, Time.UnscaledDelta);

    protected override void OnApplicationPause(bool paused)
    {
        // The same callback reports the return from a pause, with false, when there is nothing to
        // save.
        if (paused)
            SaveGame();
    }

    protected override void OnApplicationQuit() => SaveGame();

    private void StartAnalytics()
    {
        var analytics = AnalyzeSdk.Instance;
        analytics.IsTestUm = SdkUtils.Instance.GetUmTest();
        analytics.SetUmDebug(!withOutSDK && SdkUtils.Instance.GetUmDebug());
        analytics.Init();
    }

    private void StartAds()
    {
        var ads = AdManager.Instance;
        ads.isDebug = !withOutSDK && SdkUtils.Instance.GetAdDebug();
        // With withOutSDK set, isDebug is false and isTest is true without asking SdkUtils, and
        // the method returns before any ad unit is set up.
        ads.isTest = withOutSDK || SdkUtils.Instance.GetAdTest();
        if (ads.isTest)
            return;

        ads.InitSdk(
            GameGlobalData.AD_APPKEY, GameGlobalData.AD_SECRET, GameGlobalData.AD_CHANNEL, GameGlobalData.AD_UMENKEY);
        ads.InitBanner<AdBannerAction>([GameGlobalData.AD_BANNER]);
        ads.InitInterstitial<AdInterAction>([GameGlobalData.AD_INTER]);
        ads.InitVideo<AdVideoAction>([GameGlobalData.AD_VEDIO]);
        // InitAd turns true when the callback runs, so the end of StartAds does not by itself mean
        // that ads are ready.
        ads.CreateSDK(AdManager.TYPE_TOUTIAO_SDK, static (_, _) => GameGlobalData.InitAd = true);
    }
}
