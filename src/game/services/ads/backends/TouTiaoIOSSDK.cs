/*
 * Holds at most one loaded ad for each format and plays it from there, whichever id is asked for.
 * Init loads the first placement of each format, and the listeners bring loaded ads to HoldVideo
 * or HoldBanner on the main thread. A close or a playing error disposes of a video and clears its
 * field, which makes room for the next load. A closed or removed banner is replaced here, while a
 * new video has to be asked for, by LoadVideo, LoadInterstitial or an IsLoad that finds none
 * ready.
 */
using Quorvane;

namespace Crunchway.Services;

/// <summary>A back end on the express-ad plugin, which hands over each loaded ad for the game to hold.</summary>
public sealed partial class TouTiaoIOSSDK : ListingBackEnd
{
    private const int BannerX = 5;
    private const int BannerY = 100;

    /// <summary>
    /// Null until Init, and a load before that requests nothing.
    /// </summary>
    private IExpressAdLoader? AdNative;
    /// <summary>
    /// HoldVideo and DropVideo change this together with the ad itself, and the same goes for the
    /// interstitial pair.
    /// </summary>
    private bool isRewardReady;
    private bool isInterstitialReady;
    private IExpressVideo? expressRewardAd;
    private IExpressVideo? expressFullScreenVideoAd;
    private IExpressBanner? iExpressBannerAd;
    /// <summary>
    /// Remembers that a banner was asked for before one had loaded, so HoldBanner can show it when
    /// it comes.
    /// </summary>
    private bool isFailShowBanner;

    /// <summary>
    /// Settings common to all loads. Each load copies them and changes what differs.
    /// </summary>
    private static AdSlot Slot => new() { SupportsDeepLinks = true, ImageSize = (1080, 1920), IsVertical = true };

    public override void Init(AdArgs args, Action<bool, string>? callback)
    {
        _adArgs = args;
        AdNative = Device.CreateExpressAdLoader();
        // ListPlacements passes on only lists that just grew, so the first element exists.
        ListPlacements((adType, ids) => Load(adType, ids[0]));
        // Reports success at once, without waiting for the loads to finish.
        callback?.Invoke(true, "");
    }

    public override void LoadVideo(string id)
    {
        // A second ad would overwrite the held one without disposing of it. DropVideo clears the
        // field again after a close or an error.
        if (expressRewardAd is not null)
        {
            Log.Error("[TouTiaoIOSSDK] The rewarded video is already loaded.");
            return;
        }

        var slot = Slot with
        {
            CodeId = id,
            RewardName = RewardName,
            RewardAmount = 3,
            UserId = "user123",
            MediaExtra = "media_extra",
        };
        // Log.Error also carries ordinary progress in this class, so such a line need not mean a
        // failure.
        Log.Error("[TouTiaoIOSSDK] Loading a rewarded video.");
        AdNative?.LoadRewardedVideo(slot, new ExpressRewardVideoAdListener(this));
    }

    public override void LoadInterstitial(string id)
    {
        Log.Error("[TouTiaoIOSSDK] Loading a full-screen video.");
        AdNative?.LoadFullScreenVideo(Slot with { CodeId = id }, new ExpressFullScreenVideoAdListener(this));
    }

    public override void LoadBanner(string id)
    {
        base.LoadBanner(id);
        var slot = Slot with { ViewSize = (400, 60), AdCount = 1, IsVertical = false };
        AdNative?.LoadBanner(slot, new ExpressAdListener(this, ExpressAdListener.BannerType));
    }

    public override void ShowBanner(string id, string scene)
    {
        base.ShowBanner(id, scene);
        isFailShowBanner = iExpressBannerAd is null;
        if (isFailShowBanner)
            Log.Error(BannerNotLoaded);
        iExpressBannerAd?.Show(BannerX, BannerY);
    }

    public override void RemoveBanner()
    {
        base.RemoveBanner();
        // Cleared so that the replacement loaded next is held and not shown at once.
        if (iExpressBannerAd is not null)
            isFailShowBanner = false;
        ReplaceBanner();
    }

    public override void ShowVideo(string id, string scene)
    {
        base.ShowVideo(id, scene);
        Play(expressRewardAd, "rewarded video");
    }

    public override void ShowInterstitial(string id, string scene)
    {
        base.ShowInterstitial(id, scene);
        Play(expressFullScreenVideoAd, "full-screen video");
    }

    /// <summary>
    /// The id only selects the format, whose one held ad gives the answer. If that is not ready,
    /// the question itself starts a load.
    /// </summary>
    public override bool IsLoad(string id) => IsReadyElseLoad(id, adType => adType == RequestCallback.Reward
        ? isRewardReady && expressRewardAd is not null
        : isInterstitialReady && expressFullScreenVideoAd is not null);

    private static void Play(IExpressVideo? ad, string kind)
    {
        // The ad stays held while it plays and is dropped on close or error.
        ad?.Show();
        Log.Error(ad is null ? $"[TouTiaoIOSSDK] No {kind} is loaded." : $"[TouTiaoIOSSDK] Played a {kind}.");
    }

    private static void SetGamePaused(bool paused)
    {
        // Resuming sets the scale to 1, not to whatever it was before the pause.
        Time.Scale = paused ? 0 : 1;
        AudioListener.Paused = paused;
    }

    private void HoldVideo(string adType, IExpressVideo ad, IExpressVideoListener listener)
    {
        // Listeners come first and the report last, so a handler that plays the ad at once finds
        // it stored and its events connected.
        ad.SetListeners(listener, new AppDownloadListener());
        if (adType == RequestCallback.Reward)
            (expressRewardAd, isRewardReady) = (ad, true);
        else
            (expressFullScreenVideoAd, isInterstitialReady) = (ad, true);
        onAdLoad(adType);
    }

    private void DropVideo(string adType)
    {
        if (adType == RequestCallback.Reward)
        {
            expressRewardAd?.Dispose();
            (expressRewardAd, isRewardReady) = (null, false);
        }
        else
        {
            expressFullScreenVideoAd?.Dispose();
            (expressFullScreenVideoAd, isInterstitialReady) = (null, false);
        }
    }

    private void HoldBanner(IExpressBanner ad, IExpressBannerListener listener)
    {
        Log.Info("OnExpressBannerAdLoad");
        ad.SetListeners(listener, new AppDownloadListener());
        iExpressBannerAd = ad;
        // Runs after the field is set, so the delayed show has a banner to find.
        if (isFailShowBanner)
            AdManager.Instance.ShowBanner("", "");
    }

    private void ReplaceBanner()
    {
        // With no banner held nothing is loaded, so two removals in a row start one load, not two.
        if (iExpressBannerAd is null)
            return;

        iExpressBannerAd.Dispose();
        iExpressBannerAd = null;
        if (BannarIdList is [var id, ..])
            LoadBanner(id);
    }

    /// <summary>
    /// No id is passed, so RaiseLoad reports the format's first placement.
    /// </summary>
    private void onAdLoad(string adType) => RaiseLoad(adType);

    private void onError(string adType, string msg) => RaiseError(adType, msg);

    private void OnCloseVideo(string adType)
    {
        if (adType == RequestCallback.Banner)
        {
            RaiseClose(adType);
            ReplaceBanner();
        }
        else
        {
            // Must come before RaiseClose, whose handlers may ask for the next ad straight away,
            // as AdVideoAction does. With the old ad still held, LoadVideo would refuse, and a
            // drop afterwards would leave nothing loading.
            DropVideo(adType);
            RaiseClose(adType);
        }
    }
}
