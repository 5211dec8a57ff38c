/*
 * Lists what a tip needs: its panel, its fade group and its text.
 */
namespace Crunchway.UI;

public sealed class TipViewComponent : Component
{
    public RectTransform rectTranTip = null!;
    public CanvasGroup canvasGroupTip = null!;
    public Text txtTip = null!;
}
