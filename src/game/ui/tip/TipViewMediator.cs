namespace Crunchway.UI;

/// <summary>Shows short messages one after another; one that arrives during another waits its turn.</summary>
public sealed class TipViewMediator(TipView view) : ScreenMediator<TipViewComponent>(view)
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1;

    // The tip on show stays at the head until it has faded.
    private readonly List<string> _animTip = [];

    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.TIP_VIEW_SHOW];

    public override void HandleNotification(Notification notification)
    {
        if ((string?)notification.Body is not { Length: > 0 } tip)
            return;

        _animTip.Add(tip);
        if (_animTip.Count == 1)
            SetAnimTip();
    }

    private void SetAnimTip()
    {
        Widgets.rectTranTip.SetVisible(_animTip.Count > 0);
        if (_animTip.Count == 0)
            return;

        Widgets.txtTip.Value = _animTip[0];
        Widgets.canvasGroupTip.Alpha = 0;
        Widgets.canvasGroupTip.TweenAlpha(1, FadeSeconds).OnComplete(FadeOut);
    }

    private void FadeOut() => Widgets.canvasGroupTip.TweenAlpha(0, FadeSeconds).SetDelay(HoldSeconds).OnComplete(() =>
    {
        _animTip.RemoveAt(0);
        SetAnimTip();
    });
}
