/*
 * Holds the main screen's widgets, which MainViewMediator fills, shows or hides, and listens to.
 */
namespace Crunchway.UI;

public sealed class MainViewComponent : Component
{
    public Button btnStart = null!;
    public Text btnStart_te = null!;
    public Button btn_setting = null!;
    public Button btn_lvUp = null!;
    public Text txt_setting = null!;
    public Text txt_diamond = null!;
    public Text txt_coin = null!;
    public Text txt_lv = null!;
    public Text txt_lvNum = null!;
    public Image img_slider = null!;
    /// <summary>
    /// A row's position here becomes its attribute id at set-up, and a finished video finds its row
    /// by the same number. Reordering the array therefore changes which attribute each row
    /// upgrades.
    /// </summary>
    public AttributeComponent[] Attributes = [];
    public CustomEventHandler custonHandler_move = null!;
    public Button btn_carPanel = null!;
    public Button btn_obsPanel = null!;
    public Button btn_GM = null!;
    public SceneObject obj_Top = null!;
    public SceneObject obj_bottom = null!;
    public SceneObject obj_right = null!;
    public ParticleSystem par_click = null!;
    public SceneObject obj_obsNotice = null!;
    public Text txt_lvUp = null!;
}
