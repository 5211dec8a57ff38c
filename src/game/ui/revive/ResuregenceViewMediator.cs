/*
 * Gives a failed run three seconds in which to go on. Opening the screen starts the countdown,
 * which reports to OnUpdate until TimeOut sends GAME_RESULT and closes. A click on the continue
 * button asks for a video instead, and the callback sends GAME_CONTINUE or GAME_FAIL by its
 * outcome.
 */
namespace Crunchway.UI;

/// <summary>Offers to go on with a failed run for a video, until its countdown ends.</summary>
public sealed class ResuregenceViewMediator(ResuregenceView view) : ScreenMediator<ResuregenceViewComponent>(view)
{
    private readonly RewardedVideo _video = new("revive");
    private readonly float _time = 3;
    private bool _isInit;

    public override IReadOnlyList<string> ListNotificationInterests() =>
        [Mediators.CONTINUE_VIEW_INIT, Mediators.AD_VIDEO_ONLOAD_NOTICE];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.continue_btn, ClickContinueBtn);
        Widgets.cUpdate.AddListener(OnUpdate);
    }

    public override void HandleNotification(Notification notification)
    {
        if (notification.Name == Mediators.CONTINUE_VIEW_INIT)
            StartCountdown();
        RefreshAdState();
    }

    private void StartCountdown()
    {
        // From the second opening on, the text still holds what the last countdown left, so the
        // full time is written before the clock starts.
        if (_isInit)
            OnUpdate(_time);
        _isInit = true;
        Widgets.cUpdate.Play(_time);
        Widgets.rotaObj.SetActive(false);
    }

    private void RefreshAdState() => Widgets.continue_btn.Interactable = _video.IsReady;

    private void OnUpdate(double remaining)
    {
        if (remaining > 0)
            Widgets.countdown_te.SetNumber(remaining);
        else
            TimeOut();
    }

    private void TimeOut()
    {
        SendNotification(Commands.GAME_RESULT);
        // Stops the clock, as another report at or below zero would send GAME_RESULT again.
        Widgets.cUpdate.Stop();
        Close();
    }

    private void ClickContinueBtn()
    {
        // Asked again at the click, because the button only mirrors how things stood at the last
        // notification.
        if (!_video.IsReady)
            return;

        // Shown before the video is tried, since the callback hides it and would otherwise be able
        // to run first.
        Widgets.rotaObj.SetActive(true);
        _video.TryShow(AdsCallback);
    }

    private void AdsCallback(bool watched)
    {
        Widgets.rotaObj.SetActive(false);
        Close();
        SendNotification(watched ? Commands.GAME_CONTINUE : Commands.GAME_FAIL);
    }
}
