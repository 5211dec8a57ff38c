/*
 * Holds the result screen's widgets; its score texts may be absent.
 */
namespace Crunchway.UI;

public sealed class ResultFinishViewComponent : Component
{
    public Text? score_te;
    public Text? max_te;
    public Button ad_btn = null!;
    public Button thank_btn = null!;
}
