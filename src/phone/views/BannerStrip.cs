namespace Crunchway.Phone;

/// <summary>A quiet strip along the bottom edge. Its canvas has no raycaster, so it takes no clicks.</summary>
internal static class BannerStrip
{
    private const int SortingOrder = 900;
    private const float Height = 80;
    private const float SlideSeconds = 0.35f;

    public static SceneObject Open()
    {
        var canvas = Drawing.Overlay("Banner", SortingOrder);
        var rest = new Vector2(0, (Height - Screen.Height) / 2);
        var strip = canvas.Picture(null, Colors.Ink, new(Screen.Width, Height), rest - Vector2.UnitY * Height);
        strip.RectTransform.Wheel(Colors.Ink.Lighter(0.4f), 54, new(-122, 0));
        strip.RectTransform.Label("Crunchway", Colors.Cream.WithAlpha(0.8f), 38, new(240, Height), new(35, 0));
        strip.RectTransform.TweenAnchoredPosition(rest, SlideSeconds).SetEase(Ease.OutQuad).Unscaled();
        return canvas.Root.SceneObject;
    }
}
