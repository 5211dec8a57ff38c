/*
 * Drives the battle screen from five notifications. BATTLE_VIEW_INIT puts the gauge, effects and
 * label in their rest state and sets isInit; the other four are ignored until then. Three of those
 * carry a body, the score, the gauge value or the fever switch, while the little one just shows a
 * hit effect for a while. Tweens and one timer carry the motion on after a handler has returned.
 */
namespace Crunchway.UI;

/// <summary>The display of a revived run: the invincibility gauge, its fever and the score.</summary>
public sealed class BattleViewMediator(BattleView view) : ScreenMediator<BattleViewComponent>(view)
{
    /// <summary>
    /// The value at which the gauge is full: SetFill divides by it, so 0.57 fills half the bar and
    /// 1.14 all of it.
    /// </summary>
    private const float GaugePerFullBar = 1.14f;
    private const float ScorePopSeconds = 0.1f;
    private const float ThrobScale = 1.4f;
    private const float ThrobSeconds = 0.04f;
    private const float LabelOutX = -1000;
    private const float LabelInX = -191;
    private const float LabelSlideSeconds = 1;
    private const float HitSeconds = 3;

    private readonly Vector3 scoreAnimStartSize = new(0.9f);
    private readonly Vector3 scoreAnimFinishSize = Vector3.One;
    private bool isInit;
    private Timer? aniTimer;

    public override IReadOnlyList<string> ListNotificationInterests() =>
    [
        Mediators.BATTLE_VIEW_INIT, Mediators.BATTLE_VIEW_SCORE, Mediators.BATTLE_VIEW_FILL,
        Mediators.BATTLE_VIEW_SETPAR, Mediators.BATTLE_VIEW_LITTLE_SETPAR,
    ];

    public override void OnRegister()
    {
        Widgets.custonHandler_move.ActionPointerDown = OnPointerDown;
        Widgets.custonHandler_move.ActionPointerUp = OnPointerUp;
        Widgets.custonHandler_move.ActionPointerExit = OnPointerExit;
    }

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case Mediators.BATTLE_VIEW_INIT:
                Reset();
                break;
            // The guard belongs to the case, so before init the notification matches nothing and
            // its body is not read.
            case Mediators.BATTLE_VIEW_SCORE when isInit:
                // The cast unboxes, so the sender has to pass a float; a boxed int or a null would
                // throw.
                SetScore((float)notification.Body!);
                break;
            case Mediators.BATTLE_VIEW_FILL when isInit:
                SetFill((float)notification.Body!);
                break;
            case Mediators.BATTLE_VIEW_SETPAR when isInit:
                SetFever((bool)notification.Body!);
                break;
            case Mediators.BATTLE_VIEW_LITTLE_SETPAR when isInit:
                ShowHit();
                break;
        }
    }

    public void SetScore(float score)
    {
        var figure = Widgets.score_te;
        figure.SetNumber(score);
        // Ends a pop that is still running. Two scores within 0.1 seconds would otherwise leave
        // two tweens writing the same scale.
        Tween.KillAll(figure.SceneObject);
        figure.Transform.LocalScale = scoreAnimStartSize;
        figure.Transform.TweenScale(scoreAnimFinishSize, ScorePopSeconds).SetEase(Ease.InOutBack);
    }

    public void SetFill(float value) => Widgets.ratio_img.FillAmount = value / GaugePerFullBar;

    public void SetCurLevel() { }

    public void SetProgress() { }

    public void OnPointerDown(PointerEvent eventData) { }

    public void OnPointerUp(PointerEvent eventData) { }

    public void OnPointerExit(PointerEvent eventData) { }

    private void Reset()
    {
        Widgets.ratio_img.FillAmount = 0;
        Widgets.dazhao_particleSys.SetVisible(false);
        Widgets.qjyf_ani.SetActive(false);
        Widgets.fire_obj.SetActive(false);
        var label = Widgets.preffectText.Transform;
        // Only X goes to the outer position; Y keeps the height given by the layout.
        label.LocalPosition = new Vector3(LabelOutX, label.LocalPosition.Y, 0);
        // Opens the other four cases, now that the widgets are in their rest state.
        isInit = true;
    }

    private void SetFever(bool isOn)
    {
        Widgets.dazhao_particleSys.SetVisible(isOn);
        Widgets.fire_obj.SetActive(isOn);
        var multiplier = Widgets.double_te.Transform;
        if (isOn)
        {
            // The throb has no end of its own, so it runs until the branch below kills it.
            multiplier.TweenScale(ThrobScale, ThrobSeconds).SetLoops(Tween.Forever, yoyo: true);
        }
        else
        {
            // The tween can stop at any size between 1 and 1.4, so the scale is put back to 1
            // after the kill.
            Tween.KillAll(multiplier.SceneObject);
            multiplier.LocalScale = Vector3.One;
        }
        // Slides from wherever the label is now, so switching off halfway in turns it back without
        // a jump.
        Widgets.preffectText.Transform.TweenLocalX(isOn ? LabelInX : LabelOutX, LabelSlideSeconds);
    }

    private void ShowHit()
    {
        Widgets.qjyf_ani.SetActive(true);
        // Restarts the full time for a new hit. With hits at 0 and 2 seconds, the first timer
        // would otherwise hide the effect at 3 seconds and not at 5.
        aniTimer?.Cancel();
        aniTimer = Timer.Register(HitSeconds, () => Widgets.qjyf_ani.SetActive(false));
    }
}
