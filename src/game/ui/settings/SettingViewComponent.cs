/*
 * Lists the widgets of the settings screen for its mediator; the fields start as null, so they
 * must be filled before the mediator first reads them.
 */
namespace Crunchway.UI;

public sealed class SettingViewComponent : Component
{
    public Text txt_title = null!;
    public Button btn_close = null!;
    public Button btn_BGclose = null!;
    public Text txt_sound = null!;
    public Text txt_shake = null!;
    public Text txt_soundOff = null!;
    public Text txt_soundOn = null!;
    public Text txt_shakeOff = null!;
    public Text txt_shakeOn = null!;
    public Button btn_soundOff = null!;
    public Button btn_soundOn = null!;
    public Button btn_shakeOff = null!;
    public Button btn_shakeOn = null!;
}
