namespace Crunchway.Engine;

/// <summary>
/// Moves its content within the content's parent, which usually has a <see cref="Mask"/>. The pointer needs a
/// graphic to take hold of; a clear image will do.
/// </summary>
public sealed class ScrollView : RectComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 3;
    private const float StoppingSpeed = 10;
    private const float SpeedSmoothing = 20;
    private const float OverdragShare = 0.35f;
    private const float SpringRate = 14;

    public RectTransform Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    private bool _isDragging;
    private Vector2 _draggedTo;
    private Vector2 _lastCorner;
    private Vector2 _velocity;

    /// <summary>0 with the content's left edge in view, 1 with its right one.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition(axis: 0);
        set => SetNormalizedPosition(axis: 0, value);
    }

    /// <summary>0 with the content's bottom in view, 1 with its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition(axis: 1);
        set => SetNormalizedPosition(axis: 1, value);
    }

    private RectTransform Viewport => (RectTransform)Content.Parent!;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's bottom left corner in the viewport.</summary>
    private Vector2 Corner
    {
        get => Content.LocalPosition.AsVector2() + Content.Rect.Min;
        set => Content.AnchoredPosition += (value - Corner) * Axes;
    }

    /// <summary>Where the corner may rest. Content smaller than the view stays at the side of its pivot.</summary>
    private Rect Travel
    {
        get
        {
            var spare = Viewport.Rect.Size - Content.Rect.Size;
            var max = Viewport.Rect.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return Rect.Between(max + Vector2.Min(spare, Vector2.Zero), max);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (_isDragging, _draggedTo, _lastCorner, _velocity) = (true, Corner, Corner, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || !Viewport.TryScreenToLocal(pointer.Position, out var to))
            return;

        Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out var from);
        _draggedTo += to - from;
        Corner = Vector2.Lerp(Confine(_draggedTo), _draggedTo, OverdragShare);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        Corner = Confine(Corner + direction * pointer.Scroll * UnitsPerNotch);
        _velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        Content.GetComponent<LayoutGroup>()?.Arrange();
        if (_isDragging)
            _velocity = Vector2.Lerp((Corner - _lastCorner) / seconds, _velocity, MathF.Exp(-SpeedSmoothing * seconds));
        else
            Coast(seconds);
        _lastCorner = Corner;
    }

    protected override void OnDisable() => (_isDragging, _velocity) = (false, Vector2.Zero);

    private void Coast(float seconds)
    {
        var corner = Corner + _velocity * seconds;
        var excess = (corner - Confine(corner)) * Axes;
        var isOutside = excess.LengthSquared() > 1;
        var spring = MathF.Exp(-SpringRate * seconds);
        Corner = Confine(corner) + (isOutside ? excess * spring : Vector2.Zero);

        _velocity *= isOutside ? spring * spring : MathF.Exp(-Friction * seconds);
        if (_velocity.Length() < StoppingSpeed)
            _velocity = Vector2.Zero;
    }

    private Vector2 Confine(Vector2 corner) => Vector2.Clamp(corner, Travel.Min, Travel.Max);

    /// <summary>Beyond 0 or 1 while the content is pulled past its end.</summary>
    private float NormalizedPosition(int axis) =>
        Travel.Size[axis] > 0 ? (Travel.Max[axis] - Corner[axis]) / Travel.Size[axis] : 0;

    private void SetNormalizedPosition(int axis, float position)
    {
        Content.GetComponent<LayoutGroup>()?.Arrange();
        var corner = Corner;
        corner[axis] = Travel.Max[axis] - Travel.Size[axis] * position;
        Corner = corner;
        _velocity[axis] = 0;
    }
}
