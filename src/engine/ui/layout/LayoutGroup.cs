namespace Crunchway.Engine;

/// <summary>Places its active children. Offsets here run from its top left, to the right and down.</summary>
public abstract class LayoutGroup : RectComponent
{
    private protected const int Across = 0;
    private protected const int Down = 1;

    public Padding Padding;

    /// <summary>Where the children go in spare room: (0, 0) is the top left, (1, 1) the bottom right.</summary>
    public Vector2 Alignment = new(0.5f, 0);

    /// <summary>Makes its own rectangle as long as its children need, as a scrolled list wants.</summary>
    public bool FitsContent;

    private readonly List<RectTransform> _children = [];

    /// <summary>Happens late in every frame; call it to read the children's places sooner.</summary>
    public void Arrange()
    {
        if (!Enabled)
            return;

        _children.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { SceneObject.ActiveSelf: true } child)
                continue;

            child.GetComponent<LayoutGroup>()?.Arrange();
            _children.Add(child);
        }
        Arrange(_children);
    }

    protected override void LateUpdate() => Arrange();

    private protected abstract void Arrange(List<RectTransform> children);

    private protected void FitTo(int axis, float length)
    {
        if (!FitsContent)
            return;

        var missing = length + Padding.Size[axis] - RectTransform.Rect.Size[axis];
        RectTransform.SizeDelta = With(RectTransform.SizeDelta, axis, RectTransform.SizeDelta[axis] + missing);
    }

    /// <summary>Where something of that length begins, by the padding and the alignment.</summary>
    private protected float StartOf(int axis, float length) => (axis == Across ? Padding.Left : Padding.Top)
        + Math.Max(0, RectTransform.Rect.Size[axis] - Padding.Size[axis] - length) * Alignment[axis];

    private protected static void Place(RectTransform child, int axis, float offset, float length)
    {
        var (anchor, position) = axis == Across
            ? (0, offset + length * child.Pivot.X)
            : (1, -offset - length * (1 - child.Pivot.Y));
        child.AnchorMin = With(child.AnchorMin, axis, anchor);
        child.AnchorMax = With(child.AnchorMax, axis, anchor);
        child.SizeDelta = With(child.SizeDelta, axis, length);
        child.AnchoredPosition = With(child.AnchoredPosition, axis, position);
    }

    private static Vector2 With(Vector2 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }
}
