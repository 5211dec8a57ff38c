/*
 * Carries the plugin's reports back to the back end in two stages. A load listener hands the
 * loaded ad over together with a new interaction listener, which then reports what becomes of that
 * one ad. Video listeners also stop the game while a video is on screen and start it again on
 * close or error. As nested classes they can reach the back end's private methods.
 */
namespace Crunchway.Services;

// The plugin calls these on its own thread; they hand every report over to the main one.
public sealed partial class TouTiaoIOSSDK
{
    private sealed class ExpressRewardVideoAdListener(TouTiaoIOSSDK sdk) : IExpressLoadListener<IExpressVideo>
    {
        public void OnLoaded(IExpressVideo ad) =>
            MainThread.Enqueue(() => sdk.HoldVideo(RequestCallback.Reward, ad, new RewardAdInteractionListener(sdk)));

        public void OnError(int code, string message)
        {
            var error = "OnRewardError: " + message;
            Log.Info(error);
            // No ad was handed over, so there is nothing to drop and the error is simply raised.
            MainThread.Enqueue(() => sdk.onError(RequestCallback.Reward, error));
        }
    }

    private sealed class ExpressFullScreenVideoAdListener(TouTiaoIOSSDK sdk) : IExpressLoadListener<IExpressVideo>
    {
        public void OnLoaded(IExpressVideo ad) => MainThread.Enqueue(
            () => sdk.HoldVideo(RequestCallback.Interstitial, ad, new FullScreenAdInteractionListener(sdk)));

        public void OnError(int code, string message) =>
            MainThread.Enqueue(() => sdk.onError(RequestCallback.Interstitial, "OnFullScreenError: " + message));
    }

    /// <summary>
    /// The type serves the log lines alone, and BannerType is the one value passed.
    /// </summary>
    private sealed class ExpressAdListener(TouTiaoIOSSDK sdk, int type) : IExpressViewLoadListener
    {
        public const int BannerType = 1;

        public void OnLoaded(IExpressBanner ad) =>
            MainThread.Enqueue(() => sdk.HoldBanner(ad, new ExpressAdInteractionListener(sdk, type)));

        public void OnInterstitialLoaded() => Log.Info("OnExpressInterstitialAdLoad");

        public void OnError(int code, string message) => Log.Info("express OnError: " + message);
    }

    private sealed class ExpressAdInteractionListener(TouTiaoIOSSDK sdk, int type) : IExpressBannerListener
    {
        public void OnRendered() => Log.Error($"express OnAdViewRenderSucc,type:{type}");

        public void OnRenderFailed() => Log.Error($"express OnAdViewRenderError,type:{type}");

        public void OnClosed()
        {
            Log.Error($"express OnAdClose,type:{type}");
            // Despite its name, the method also takes banners: it reports the close and then
            // replaces the banner.
            MainThread.Enqueue(() => sdk.OnCloseVideo(RequestCallback.Banner));
        }
    }

    /// <summary>
    /// Shared by both video formats. adType decides which held ad is dropped and which listener
    /// hears of it, and error is the text reported when playing fails.
    /// </summary>
    private abstract class VideoInteractionListener(TouTiaoIOSSDK sdk, string adType, string error)
        : IExpressVideoListener
    {
        public void OnShown() => MainThread.Enqueue(() => SetGamePaused(true));

        public void OnClosed() => MainThread.Enqueue(() =>
        {
            // Resumed first, so the close handlers run with time and sound back on.
            SetGamePaused(false);
            sdk.OnCloseVideo(adType);
        });

        // No close follows an error. Left as it is, the game would stand still, and the spent ad block every reload.
        public void OnVideoError() => MainThread.Enqueue(() =>
        {
            SetGamePaused(false);
            // Dropped before the report, because LoadVideo turns a request away while a rewarded
            // ad is held. A listener that reloads at once would otherwise get nothing.
            sdk.DropVideo(adType);
            sdk.onError(adType, error);
        });
    }

    private sealed class RewardAdInteractionListener(TouTiaoIOSSDK sdk)
        : VideoInteractionListener(sdk, RequestCallback.Reward, "rewardVideoAd error");

    private sealed class FullScreenAdInteractionListener(TouTiaoIOSSDK sdk)
        : VideoInteractionListener(sdk, RequestCallback.Interstitial, "fullScreenVideoAd OnVideoError");

    /// <summary>
    /// Adds nothing of its own: SetListeners takes a download listener, and no download report is
    /// used here.
    /// </summary>
    private sealed class AppDownloadListener : IDownloadListener;
}
