/*
 * Passes ad requests to the Android classes for video, interstitial and banner ads, and turns
 * their callbacks into the base class's load, close and error events. Init has to come first: it
 * stores the arguments, wires the one shared listener and starts the Android SDK, whose finish
 * callback then loads the listed placements. The load calls send a placement id to Android, while
 * the show calls send none. Two flags let a banner that was asked for too early appear once its
 * load callback arrives.
 */
using Quorvane;

namespace Crunchway.Services;

/// <summary>The live back end: it drives the Android side's ad classes, one for each format.</summary>
public sealed class TouTiaoSDK : ListingBackEnd
{
    private const string BannerTrace = "[banner]" + ShowTrace;

    private readonly RequestCallback mSDKCallbackListener = new();
    /// <summary>
    /// True from the load callback of a listed banner until RemoveBanner; ShowBanner reads it to
    /// choose between showing and waiting.
    /// </summary>
    private bool isLoadBannerAd;
    /// <summary>
    /// True while a banner request waits for its load. RemoveBanner clears it, so a load that ends
    /// later does not bring a removed banner back.
    /// </summary>
    private bool isFailShowBanner;

    private static BridgeObject Videos => Device.Class("com.toutiao.ads.TouTiaoRewardAdManager");
    private static BridgeObject Interstitials => Device.Class("com.toutiao.ads.TouTiaoInterstitialAdManager");
    private static BridgeObject Banners => Device.Class("com.toutiao.ads.TouTiaoBannerAdManager");

    public static void CallShowSplash() => Device.CurrentActivity.Call("ShowSplash");

    /// <summary>Reports success at once: the Android side never says that its start has failed.</summary>
    public override void Init(AdArgs args, Action<bool, string>? callback)
    {
        _adArgs = args;
        // The callbacks are assigned before CallADInit, so that none is missing when the Android
        // side first answers.
        mSDKCallbackListener.OnAdCloseCallBack = OnCloseVideo;
        mSDKCallbackListener.onAdLoadFinishCallBack = onAdLoad;
        mSDKCallbackListener.OnErrorCallBack = onError;
        mSDKCallbackListener.OnInitFinish = OnInitSuccess;
        CallADInit(mSDKCallbackListener);
        callback?.Invoke(true, "");
    }

    public void CallADInit(RequestCallback listener) =>
        Device.Class("com.toutiao.ads.TTAdManagerHolder").Call("ADSDKInit", listener, _adArgs.Appkey, "");

    public override void LoadVideo(string id)
    {
        Trace(RequestTrace);
        Videos.Call("LoadAd", id);
    }

    public override void LoadInterstitial(string id)
    {
        Trace(RequestTrace);
        Interstitials.Call("LoadAd", id);
    }

    public override void LoadBanner(string id)
    {
        base.LoadBanner(id);
        Trace(BannerTrace);
        Banners.Call("LoadAd", id);
    }

    public override void ShowVideo(string id, string scene)
    {
        base.ShowVideo(id, scene);
        Trace("[video]" + ShowTrace);
        Videos.Call("ShowAd");
    }

    public override void ShowInterstitial(string id, string scene)
    {
        base.ShowInterstitial(id, scene);
        Trace("[Interstitial]" + ShowTrace);
        Interstitials.Call("ShowAd");
    }

    /// <summary>A banner that has not loaded yet is shown as soon as it has.</summary>
    public override void ShowBanner(string id, string scene)
    {
        base.ShowBanner(id, scene);
        // With no banner loaded the request is only remembered; onAdLoad repeats it through
        // AdManager once the banner is there.
        isFailShowBanner = !isLoadBannerAd;
        if (isFailShowBanner)
        {
            Log.Error(BannerNotLoaded);
            return;
        }

        Trace(BannerTrace);
        Banners.Call("ShowAd");
    }

    public override void RemoveBanner()
    {
        base.RemoveBanner();
        isLoadBannerAd = false;
        isFailShowBanner = false;
        Trace(BannerTrace);
        Banners.Call("RemoveAd");
    }

    public override void SetDebug(bool isDebug) => _isDebug = mSDKCallbackListener.IsDebug = isDebug;

    public override bool IsLoad(string id) => IsADLoaded(id);

    public bool IsADLoaded(string id) => IsReadyElseLoad(
        id, static adType => (adType == RequestCallback.Reward ? Videos : Interstitials).Call<bool>("TouTiaoIsReady"));

    private void OnInitSuccess() => ListPlacements((adType, ids) => ids.ForEach(id => Load(adType, id)));

    private void onAdLoad(string adType, string unitId)
    {
        RaiseLoad(adType);
        // Other ad types are done after RaiseLoad, and so is a banner type that is not listed.
        if (adType != RequestCallback.Banner || Listed(adType) is null)
            return;

        // Has to be set before the repeated request below, which would otherwise find no banner
        // and wait again.
        isLoadBannerAd = true;
        if (isFailShowBanner)
            AdManager.Instance.ShowBanner("", "");
    }

    private void OnCloseVideo(string adType, string unitId) => RaiseClose(adType, unitId);

    private void onError(string adType, string msg) => RaiseError(adType, msg);
}
