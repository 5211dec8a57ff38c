using Quorvane;

namespace Crunchway.Services;

/// <summary>
/// What all back ends share: a list of placements for each format, and the way from an SDK's report to the format's
/// listener. A report about a format that has no placement yet is dropped.
/// </summary>
public abstract class ListingBackEnd : AdBase
{
    public const string REWARDED_INSTANCE_ID = "0";
    public const string INTERSTITIAL_INSTANCE_ID = "0";

    protected const string RequestTrace = "广告请求................";
    protected const string ShowTrace = "广告展示................";
    protected const string BannerNotLoaded = "请先加载广告";
    protected const string RewardName = "金币";

    protected readonly List<string> VideoIdList = [];
    protected readonly List<string> InterstitialIdList = [];
    protected readonly List<string> BannarIdList = [];
    protected AdArgs _adArgs = new();

    /// <summary>Adds each format's placements to its list, and hands each list that grew to a loader.</summary>
    protected void ListPlacements(Action<string, List<string>> load)
    {
        List(RequestCallback.Reward, _adArgs.VideoIDs, VideoIdList);
        List(RequestCallback.Interstitial, _adArgs.InterstitialIDs, InterstitialIdList);
        List(RequestCallback.Banner, _adArgs.BannerIDs, BannarIdList);

        void List(string adType, string[]? ids, List<string> list)
        {
            if (ids is not [_, ..])
                return;

            list.AddRange(ids);
            load(adType, list);
        }
    }

    protected void Load(string adType, string id)
    {
        switch (adType)
        {
            case RequestCallback.Reward: LoadVideo(id); break;
            case RequestCallback.Interstitial: LoadInterstitial(id); break;
            case RequestCallback.Banner: LoadBanner(id); break;
        }
    }

    /// <summary>Asks for a video or interstitial that is not ready. A listed banner counts as ready.</summary>
    protected bool IsReadyElseLoad(string id, Func<string, bool> isTypeReady)
    {
        var adType = VideoIdList.Contains(id) ? RequestCallback.Reward
            : InterstitialIdList.Contains(id) ? RequestCallback.Interstitial
            : null;
        if (adType is null)
            return BannarIdList.Contains(id);
        if (isTypeReady(adType))
            return true;

        Load(adType, id);
        return false;
    }

    /// <summary>The format's listener and first placement, if it has one.</summary>
    protected (AdEventListen Events, string FirstId)? Listed(string adType) => adType switch
    {
        RequestCallback.Reward when VideoIdList is [var id, ..] => (_adArgs.VideoEvent, id),
        RequestCallback.Interstitial when InterstitialIdList is [var id, ..] => (_adArgs.InterstitialEvent, id),
        RequestCallback.Banner when BannarIdList is [var id, ..] => (_adArgs.BannerEvent, id),
        _ => null,
    };

    protected void RaiseLoad(string adType, string? id = null)
    {
        if (Listed(adType) is var (events, firstId))
            events.OnLoad?.Invoke(id ?? firstId);
    }

    protected void RaiseError(string adType, string msg, string? id = null)
    {
        if (Listed(adType) is var (events, firstId))
            events.OnError?.Invoke(id ?? firstId, msg);
    }

    protected void RaiseReward(string id) => Listed(RequestCallback.Reward)?.Events.OnReward?.Invoke(id, "video", 0);

    /// <summary>For an SDK that gives no verdict: every close of a rewarded video counts as rewarded.</summary>
    protected void RaiseClose(string adType, string? id = null)
    {
        if (Listed(adType) is not var (events, firstId))
            return;

        id ??= firstId;
        var isRewarded = adType == RequestCallback.Reward;
        if (isRewarded)
            RaiseReward(id);
        events.OnClose?.Invoke(id);
        if (isRewarded)
            events.OnCloseVideo?.Invoke(id, true);
    }
}
