namespace Crunchway.Engine;

/// <summary>Clicked through any graphic on or below its object, all of which sink while it is held.</summary>
public sealed class Button : RectComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float SunkScale = 0.95f;
    private const float SunkDepth = 5;
    private const float SunkShade = 0.1f;
    private const float RiseSeconds = 0.12f;

    /// <summary>A button that is not interactable is gray. It still keeps clicks from what lies behind it.</summary>
    public bool Interactable = true;

    /// <summary>False for one that should not move, such as a backdrop that closes a pop-up.</summary>
    public bool Sinks = true;

    [Stored] private Image? _image;
    private bool _isHeld;
    private float _releasedAt = float.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>The button's face: the image on its own object, unless another has been set.</summary>
    public Image Image
    {
        get => _image ?? SceneObject.RequireComponent<Image>();
        set => _image = value;
    }

    public void OnPointerDown(PointerEvent pointer) => _isHeld = Interactable;

    public void OnPointerUp(PointerEvent pointer)
    {
        // Rising takes a moment, so that even a click within one frame is seen.
        if (_isHeld)
            _releasedAt = Time.Unscaled;
        _isHeld = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    internal CanvasState Restyle(CanvasState state)
    {
        if (!Interactable)
            return state with { IsGray = true };

        var depth = _isHeld ? 1 : 1 - (Time.Unscaled - _releasedAt) / RiseSeconds;
        if (!Sinks || depth <= 0)
            return state;

        var sink = Matrix3x2.CreateScale(Maths.Lerp(1, SunkScale, depth), RectTransform.ScreenRect.Center)
            * Matrix3x2.CreateTranslation(0, -SunkDepth * depth);
        return state with { Nudge = sink * state.Nudge, Tint = state.Tint.Darker(SunkShade * depth) };
    }

    protected override void OnDisable() => _isHeld = false;
}
