namespace Crunchway.Engine;

/// <summary>
/// Shows the graphics below it, parents behind children. A canvas with none above it covers the screen, centred on
/// the world's origin.
/// </summary>
public sealed class Canvas : RectComponent
{
    public const float ScreenUnitsPerWorldUnit = 100;

    /// <summary>A higher one is drawn over a lower one, wherever in the tree the two are.</summary>
    public int SortingOrder;

    /// <summary>Drawn under the world, over the first camera's clear colour, as a backdrop; the order still holds.</summary>
    public bool UnderWorld;

    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(ScreenUnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    public static Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToScreenMatrix);

    public static Vector3 ScreenToWorld(Vector2 point) => new((point - Screen.Size / 2) / ScreenUnitsPerWorldUnit, 0);

    protected override void OnEnable()
    {
        Runtime.Current.Canvases.Add(this);
        if (!IsRoot)
            return;

        RectTransform.SizeDelta = Screen.Size;
        Transform.LocalScale = new Vector3(1 / ScreenUnitsPerWorldUnit);
        Transform.LocalPosition = Transform.LocalPosition with { X = 0, Y = 0 };
    }

    protected override void OnDisable() => Runtime.Current.Canvases.Remove(this);
}
