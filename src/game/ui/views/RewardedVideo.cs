using Quorvane;

namespace Crunchway.UI;

/// <summary>The rewarded video as one screen offers it; the tag tells the ad network which screen that is.</summary>
public sealed class RewardedVideo(string tag)
{
    private const string Placement = "reward_revive";

    public bool IsReady => AdManager.Instance.IsLoad(Placement, tag);

    /// <summary>False when no video is ready. The completion learns whether the reward was earned.</summary>
    public bool TryShow(Action<bool> onComplete)
    {
        if (!IsReady)
            return false;

        AdManager.Instance.ShowVideo(Placement, tag, onComplete);
        return true;
    }

    public static void LogRequest() => Log.Info("看广告 TODO");
}
