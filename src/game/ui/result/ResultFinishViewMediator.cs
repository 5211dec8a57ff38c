/*
 * Leads from a finished run to the next by sending GAME_MAIN and closing the screen. The thank
 * button does so at once, while the video button first asks for an ad and goes on from its
 * callback. The ad notification sets whether the video button can be pressed.
 */
namespace Crunchway.UI;

/// <summary>Offers a video before the next run, which starts whether it is watched or not.</summary>
public sealed class ResultFinishViewMediator(ResultFinishView view) : ScreenMediator<ResultFinishViewComponent>(view)
{
    private readonly RewardedVideo _video = new("result6");

    public override IReadOnlyList<string> ListNotificationInterests() =>
        [Mediators.RESULT_VIEW_INIT, Mediators.AD_VIDEO_ONLOAD_NOTICE];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.ad_btn, ClickAdBtn);
        OnClickWithSound(Widgets.thank_btn, ClickThankBtn);
    }

    public override void HandleNotification(Notification notification)
    {
        if (notification.Name == Mediators.AD_VIDEO_ONLOAD_NOTICE)
            RefreshAdState();
    }

    private void RefreshAdState() => Widgets.ad_btn.Interactable = _video.IsReady;

    private void ClickAdBtn()
    {
        RewardedVideo.LogRequest();
        _video.TryShow(AdsCallback);
    }

    /// <summary>
    /// The outcome is ignored on purpose of the flow: a video that was broken off leads to the same
    /// command as a watched one.
    /// </summary>
    private void AdsCallback(bool watched)
    {
        Close();
        SendNotification(Commands.GAME_MAIN);
    }

    private void ClickThankBtn()
    {
        SendNotification(Commands.GAME_MAIN);
        Close();
    }
}
