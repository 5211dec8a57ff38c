/*
 * Holds the obstacle screen's widgets, including the parent of its cards.
 */
namespace Crunchway.UI;

public sealed class ObsUpgradeViewComponent : Component
{
    public Text txt_title = null!;
    public Button btn_close = null!;
    public Transform tran_parent = null!;
}
