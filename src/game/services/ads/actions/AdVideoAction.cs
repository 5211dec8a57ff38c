/*
 * Announces loaded videos to the game, and on close passes on the reward verdict and loads the
 * next video.
 */
namespace Quorvane;

public sealed class AdVideoAction() : ReloadingAdAction(hearsRewards: true)
{
    public override void OnLoad(string id) =>
        MainThread.Enqueue(() => ApplicationFacade.Instance.SendNotification(Mediators.AD_VIDEO_ONLOAD_NOTICE, id));

    public override void OnCloseVideo(string id, bool isReward)
    {
        // The queued call reads the field again, hence its own null check.
        if (_onComplete is not null)
            MainThread.Enqueue(() => _onComplete?.Invoke(isReward));
        Reload(id);
    }

    protected override void Reload(string id) => AdManager.Instance.LoadVideo(id);
}
