/*
 * Holds the widgets that the announcement screens have in common.
 */
namespace Crunchway.UI;

public abstract class AnnouncementComponent : Component
{
    public Button sure_btn = null!;
    public Image img_icon = null!;
    public Text txt_OK = null!;
    public Text txt_unlock = null!;
}
