/*
 * Builds the card once from a script and then poses it each frame from the elapsed time alone.
 * Open makes the canvas, attaches the component and returns the root object for the caller to
 * remove: when its time is up the card is transparent but still there.
 */
namespace Crunchway.Phone;

/// <summary>What plays in place of a video: a card over the whole screen, which takes every click.</summary>
internal sealed class AdCard : Component
{
    private const int SortingOrder = 1000;
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.12f;

    private static readonly Vector2 CardSize = new(980, 1640);

    private readonly CardScript _script;
    private readonly CanvasGroup _fade;
    private readonly RectTransform _card;
    private readonly CrushCartoon _cartoon;
    private readonly CountdownRing _ring;
    private readonly Text _caption;
    private float _elapsed;

    private AdCard(CardScript script, RectTransform canvas)
    {
        _script = script;
        _fade = canvas.SceneObject.AddComponent<CanvasGroup>();
        canvas.SceneObject.AddComponent<GraphicRaycaster>();
        canvas.Picture(null, Colors.Ink.WithAlpha(0.85f), Screen.Size);

        _card = canvas.Group();
        // Drawn before the card, so that a lip shows below it: centred at 82 - 820 = -738 and 200
        // high, it reaches down to -838, where the card ends at -820.
        _card.Box(Colors.Sand, CardSize with { Y = 200 }, 72, new(0, 82 - CardSize.Y / 2));
        _card.Box(Colors.Cream, CardSize, 72);
        _card.Label(script.Title, Colors.Ink, 104, new(860, 160), new(0, 670));
        _cartoon = new CrushCartoon(_card.Group(new(0, 200)));
        _ring = new CountdownRing(_card.Group(new(0, -400)), script.Countdown);
        _caption = _card.Label(script.Caption, Colors.Ink, 54, new(860, 100), new(0, -680));
        // Sets the transparent starting pose at once, without waiting for the first Update.
        Pose();
    }

    public static SceneObject Open(CardScript script)
    {
        var canvas = Drawing.Overlay("AdCard", SortingOrder);
        canvas.SceneObject.AddComponent(new AdCard(script, canvas));
        return canvas.Root.SceneObject;
    }

    // Unscaled, because a back end may stop the game's clock for the length of an ad.
    protected override void Update()
    {
        _elapsed += Time.UnscaledDelta;
        Pose();
    }

    private void Pose()
    {
        // The nearer end of the showing sets the fade. A video card lasts 3.5 seconds, so at 3.44
        // the 0.06 left over 0.12 gives an alpha of 0.5.
        _fade.Alpha = Maths.Clamp01(Math.Min(_elapsed, _script.Seconds - _elapsed) / FadeSeconds);
        _card.Scale(0.85f + 0.15f * Ease.OutBack.Apply(Maths.Clamp01(_elapsed / PopSeconds)));
        _cartoon.Pose(_elapsed);
        _ring.Pose(_elapsed);
        _caption.Value = _elapsed < _script.Countdown ? _script.Caption : _script.Farewell;
    }
}
