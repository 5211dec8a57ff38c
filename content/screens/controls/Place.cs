namespace Crunchway.Content;

/// <summary>Where a widget sits in its parent. Distances run to the right and down, as on a drawing board.</summary>
internal readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>Its centre, from the parent's top left.</summary>
    public static Place At(float x, float y, float width, float? height = null) =>
        new(Vector2.UnitY, Vector2.UnitY, new(x, -y), new(width, height ?? width));

    /// <summary>Its centre, from the parent's centre.</summary>
    public static Place Mid(float x, float y, float width, float? height = null) =>
        new(new(0.5f), new(0.5f), new(x, -y), new(width, height ?? width));

    public static Place Whole(float margin = 0) => new(Vector2.Zero, Vector2.One, Vector2.Zero, new(-2 * margin));

    public RectTransform Apply(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta) = (AnchorMin, AnchorMax, Offset, Size);
        return rect;
    }
}
