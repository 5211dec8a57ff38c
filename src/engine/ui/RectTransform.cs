namespace Crunchway.Engine;

/// <summary>
/// A rectangle that hangs on two anchors in its parent's rectangle, each from (0, 0) at the bottom left to (1, 1).
/// Its local position is that of its pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    [Stored] private Vector2 _anchorMin = new(0.5f);
    [Stored] private Vector2 _anchorMax = new(0.5f);
    [Stored] private Vector2 _pivot = new(0.5f);
    [Stored] private Vector2 _anchoredPosition;
    [Stored] private Vector2 _sizeDelta = new(100);
    [Stored] private Rect _rect = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, around the pivot.</summary>
    public Rect Rect => _rect;

    /// <summary>The upright box around it, in <see cref="Screen"/> units.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
            var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
            return Rect.Between(Canvas.WorldToScreen(min), Canvas.WorldToScreen(max));
        }
    }

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            var world = LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42)
                * Canvas.WorldToScreenMatrix;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?._rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (_rect.Min, _rect.Max);
        corners[0] = TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>False for a rectangle that is scaled flat or seen edge-on, on which no screen point falls.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        var hasArea = Matrix3x2.Invert(LocalToScreen, out var screenToLocal);
        localPoint = hasArea ? Vector2.Transform(screenPoint, screenToLocal) : default;
        return hasArea;
    }

    public bool ContainsScreenPoint(Vector2 point) => TryScreenToLocal(point, out var local) && _rect.Contains(local);

    /// <summary>Fills the parent, but for a margin on each side.</summary>
    public void Stretch(float margin = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    public Tween TweenAnchoredPosition(Vector2 to, float duration) => new Tween(duration, () =>
    {
        var from = _anchoredPosition;
        return t => AnchoredPosition = Vector2.Lerp(from, to, t);
    }).OwnedBy(SceneObject);

    private protected override void OnMoved() => _anchoredPosition = LocalPosition.AsVector2() - AnchorPoint;

    private protected override void OnReparented() => FollowAnchors();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        FollowAnchors();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        PlaceAt(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == _rect)
            return;

        _rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.FollowAnchors();
    }
}
