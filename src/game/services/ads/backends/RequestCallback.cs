/*
 * Receives ad events from the Android side through its on-methods. HandOver traces an event on the
 * calling thread and queues its handler for the main one, while show, bar click and skip are
 * traced only. The owner sets the handler fields, and an event whose handler is unset is dropped.
 */
namespace Crunchway.Services;

/// <summary>The Android side's ad events. They come on its thread, and the handlers run on the main one.</summary>
public sealed class RequestCallback() : BridgeObject("com.toutiao.ads.RequestCallback")
{
    /// <summary>
    /// ListingBackEnd matches these strings to pick a format's list and listener, and any other
    /// string picks none.
    /// </summary>
    public const string Reward = "Reward";
    public const string Interstitial = "Interstitial";
    public const string Banner = "Banner";

    public Action<string, string>? OnAdCloseCallBack;
    public Action<string, string>? onAdLoadFinishCallBack;
    public Action<string, string>? OnErrorCallBack;
    public Action? OnInitFinish;
    public bool IsDebug;

    /// <summary>
    /// The field is read when the queue runs, not when the event comes, so a handler set in between
    /// is still called.
    /// </summary>
    public void onAdInitSuccess() => HandOver("onAdInitSuccess", () => OnInitFinish?.Invoke());

    public void onAdLoadFinish(string adType, string adId) =>
        HandOver($"onAdDataFinish {adType}", () => onAdLoadFinishCallBack?.Invoke(adType, adId));

    public void onAdClose(string adType, string adId) =>
        HandOver($"onAdClose {adType}", () => OnAdCloseCallBack?.Invoke(adType, adId));

    public void onError(string adType, string msg) =>
        HandOver($"onError {adType} msg:{msg}", () => OnErrorCallBack?.Invoke(adType, msg));

    public void onAdShow(string adType) => Trace($"onAdShow {adType}");

    public void onAdVideoBarClick(string adType) => Trace($"onAdVideoBarClick {adType}");

    public void onSkippedVideo(string adType) => Trace($"onSkippedVideo {adType}");

    private void HandOver(string line, Action handler)
    {
        Trace(line);
        MainThread.Enqueue(handler);
    }

    private void Trace(string line)
    {
        if (IsDebug)
            Log.Info("[RequestCallback] " + line);
    }
}
