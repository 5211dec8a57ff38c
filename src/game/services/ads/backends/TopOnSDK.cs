/*
 * Runs videos and interstitials through the mediation plugin. Init starts the plugin, and its
 * answer fills the placement lists and loads each video and interstitial in them. The first load
 * of a format registers that format's listener, whose reports come back through the private
 * On-methods for videos and straight from the ad arguments for interstitials. Init has to come
 * before any load, because the interstitial listener keeps the arguments it finds then.
 */
using Quorvane;

namespace Crunchway.Services;

/// <summary>A back end on the mediation plugin, which has videos and interstitials but no banner.</summary>
public sealed partial class TopOnSDK : ListingBackEnd
{
    private const string CustomDataKey = "engine_data";
    private const string FallbackVideo = "reward_revive";

    // The plugin keeps one listener for each format, so every back end shares them.
    private static InterstitalCallback? _interstitialCallback;
    private static UpArpuCallbackListener? callbackListener;

    // Never bound: the plugin reports through listeners of its own.
    private readonly RequestCallback mSDKCallbackListener = new();

    private static IMediationPlugin Plugin => Device.Mediation;

    public override void Init(AdArgs args, Action<bool, string>? callback)
    {
        _adArgs = args;
        Plugin.LoadTools();
        Plugin.SetChannel(GameGlobalData.AD_CHANNEL);
        Plugin.SetCustomData(new Dictionary<string, string> { [CustomDataKey] = "test_data" });
        Plugin.Start(args.Appkey, args.Appsecret, new InitListener((success, message) =>
        {
            // Filled before the callback runs, so IsLoad already knows the placements when the
            // caller hears the answer.
            ListPlacements(LoadAllButBanners);
            callback?.Invoke(success, message);
        }));
    }

    public override void LoadVideo(string unitId)
    {
        // The listener is registered before the first Load, so that load's report has somewhere to
        // go. Later loads reuse it and do not send the network settings again.
        if (callbackListener is null)
        {
            callbackListener = new UpArpuCallbackListener
            {
                OnLoad = OnLoad,
                OnRewardCallBack = OnReward,
                OnClose = OnClose,
                OnCloseVideo = OnCloseVideo,
                OnErrorCallBack = OnError,
            };
            Plugin.Video.SetListener(callbackListener);
            Plugin.SetNetworkSettings(unitId, addsetting());
        }
        Plugin.Video.Load(unitId, Request("rv", "1"));
    }

    public override void LoadInterstitial(string unitId)
    {
        if (_interstitialCallback is null)
        {
            _interstitialCallback = new InterstitalCallback(_adArgs);
            Plugin.Interstitial.SetListener(_interstitialCallback);
        }
        Plugin.Interstitial.Load(unitId, Request("interstitial", "3"));
    }

    public override void ShowVideo(string id, string scene)
    {
        base.ShowVideo(id, scene);
        // A video that is not ready is skipped without a report.
        if (Plugin.Video.IsReady(id))
            Plugin.Video.Show(id);
    }

    public override void ShowInterstitial(string id, string scene)
    {
        base.ShowInterstitial(id, scene);
        // Readiness is not checked here. InterstitialAdSManager asks for it before it shows.
        Plugin.Interstitial.Show(id);
    }

    public override bool IsLoad(string id)
    {
        // Asking has a side effect: a listed video that is not ready starts loading, and the
        // answer then depends on the fallback video.
        if (VideoIdList.Contains(id))
            return IsReadyElseLoad(id, _ => Plugin.Video.IsReady(id)) || Plugin.Video.IsReady(FallbackVideo);

        // IsReadyElseLoad returns false once it has asked for a load, so the plugin is asked a
        // second time after that. An id in neither list, a banner's included, gives false.
        return InterstitialIdList.Contains(id)
            && (IsReadyElseLoad(id, _ => Plugin.Interstitial.IsReady(id)) || Plugin.Interstitial.IsReady(id));
    }

    /// <summary>Switches the plugin's log only: this back end writes no trace lines of its own.</summary>
    public override void SetDebug(bool isDebug) => Plugin.SetLogEnabled(isDebug);

    /// <summary>For each mediated network's number, its settings as JSON text.</summary>
    public Dictionary<string, object> addsetting()
    {
        string[] withoutSettings = ["2", "6", "5", "4", "3", "7", "9", "10", "11", "12"];
        // The lambda states object as its return type so that the result is a Dictionary<string,
        // object>. Inferred from "{}", the values would be strings and the dictionary would not
        // fit the return type.
        var settings = withoutSettings.ToDictionary(network => network, object (_) => "{}");
        settings["13"] = """{"orientation":1,"isSoundEnable":true,"isBackButtonImmediatelyEnable":false}""";
        settings["14"] = """{"enableConfirmationDialog":false,"enableResultsDialog":false}""";
        // The second literal opens with a space because raw text cannot start with a quote right
        // after its delimiter, and JSON ignores the space. Its two dollar signs make double braces
        // the placeholder and leave a single brace as text.
        settings["15"] = """{"requirePermission":true,"orientation":1,"supportDeepLink":true,"""
            + $$""" "rewardName":"{{RewardName}}","rewardCount":1}""";
        return settings;
    }

    /// <summary>
    /// Request("rv", "1") gives the two fixed entries plus rv = 1, in a new dictionary for each
    /// load.
    /// </summary>
    private static Dictionary<string, string> Request(string key, string value) =>
        new() { ["age"] = "22", ["sex"] = "lady", [key] = value };

    private void LoadAllButBanners(string adType, List<string> ids)
    {
        // Banners are listed but not loaded: Load would end in the base LoadBanner, which does no
        // more than trace.
        if (adType != RequestCallback.Banner)
            ids.ForEach(id => Load(adType, id));
    }

    private void OnLoad(string unitId) => RaiseLoad(RequestCallback.Reward, unitId);

    private void OnReward(string unitId) => RaiseReward(unitId);

    /// <summary>
    /// Does not use RaiseClose, which would count every close as rewarded. This plugin reports
    /// rewards and verdicts itself.
    /// </summary>
    private void OnClose(string unitId) => Listed(RequestCallback.Reward)?.Events.OnClose?.Invoke(unitId);

    private void OnCloseVideo(string unitId, bool isReward) =>
        Listed(RequestCallback.Reward)?.Events.OnCloseVideo?.Invoke(unitId, isReward);

    /// <summary>
    /// The order changes here: RaiseError takes the message before the id.
    /// </summary>
    private void OnError(string unitId, string message) => RaiseError(RequestCallback.Reward, message, unitId);
}
