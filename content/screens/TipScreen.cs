/*
 * Builds the template of a brief message, a dark pill with a crossed-out coin beside white text,
 * and hands its parts to a TipViewComponent.
 */
using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class TipScreen
{
    public static SceneObject Build(string name)
    {
        var root = Graphics.Root(name, Whole());
        // Hidden switches off the panel alone, not the root that carries the view component.
        var panel = root.Patch(Palette.Cream, At(540, 560, 520, 156)).Named("Tip").With(new PopIn()).Hidden();
        panel.Patch(Palette.Ink, Whole(8));
        panel.Icon(Art.NoCoin, Mid(-168, 0, 116));
        return root.Add(new TipViewComponent
        {
            rectTranTip = panel.RectTransform,
            canvasGroupTip = panel.Add(new CanvasGroup { BlocksRaycasts = false }),
            txtTip = panel.Label(Mid(60, 0, 310, 90), 64).Tinted(Color.White),
        }).SceneObject;
    }
}
