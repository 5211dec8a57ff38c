namespace Crunchway.Engine;

/// <summary>What a graphic inherits from the canvases, groups, masks and buttons on and above its object.</summary>
/// <param name="Nudge">Moves the picture on the screen without moving what the pointer hits.</param>
internal readonly record struct CanvasState(
    int SortingOrder, Rect Clip, Color Tint, Matrix3x2 Nudge, bool IsGray, bool HasRaycaster, bool BlocksRaycasts,
    bool UnderWorld)
{
    public static CanvasState Root => new(
        SortingOrder: 0, Rect.Between(Vector2.Zero, Screen.Size), Color.White, Matrix3x2.Identity,
        IsGray: false, HasRaycaster: false, BlocksRaycasts: true, UnderWorld: false);

    public CanvasState Under(Component component) => component switch
    {
        Canvas canvas => this with
        {
            SortingOrder = canvas.SortingOrder,
            HasRaycaster = canvas.GetComponent<GraphicRaycaster>() is { IsRunning: true },
            UnderWorld = UnderWorld || canvas.UnderWorld,
        },
        CanvasGroup group => this with
        {
            Tint = Tint.WithAlpha(Tint.A * Maths.Clamp01(group.Alpha)),
            BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts,
        },
        Mask mask => this with { Clip = Clip.Intersect(mask.RectTransform.ScreenRect) },
        Button button => button.Restyle(this),
        _ => this,
    };
}
