namespace Crunchway.UI;

public sealed class WheelUnlockViewComponent : Component
{
    public Button sure_btn = null!;
    public Image img_icon = null!;
    public Text txt_OK = null!;
    public Text txt_unlock = null!;
    public Image[] imgs_obsIcon = [];
}
