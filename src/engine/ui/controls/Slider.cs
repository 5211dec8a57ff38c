/*
 * Turns a press or drag into a value from 0 to 1 and shows it by moving anchors. OnDrag maps the
 * pointer's place on the track to Value, whose setter clamps, stores and calls Show. OnEnable
 * calls Show too, so that a stored value is seen before anything sets one.
 */
namespace Crunchway.Engine;

/// <summary>A value from 0 at its left edge to 1 at its right one.</summary>
public sealed class Slider : RectComponent, IPointerDownHandler, IDragHandler
{
    public bool Interactable = true;

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? FillRect;

    /// <summary>Travels across its parent.</summary>
    public RectTransform? HandleRect;

    [Stored] private float _value;

    public float Value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp01(value);
            Show();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Measured along the handle's parent, since the handle travels there. On a track from -100
        // to 100 a pointer at 50 gives 0.75.
        var track = HandleRect?.Parent as RectTransform ?? RectTransform;
        if (Interactable && track.TryScreenToLocal(pointer.Position, out var point))
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, point.X);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = _value };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = _value };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = _value };
    }
}
