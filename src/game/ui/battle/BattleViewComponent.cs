/*
 * Holds the battle screen's widgets for BattleViewMediator to change and animate. It uses the
 * fields not marked nullable without a check, so those have to be assigned.
 */
namespace Crunchway.UI;

public sealed class BattleViewComponent : Component
{
    public Button? btnLeft;
    public CustomEventHandler custonHandler_move = null!;
    public Image ratio_img = null!;
    public Text double_te = null!;
    public Text? level_te;
    public Text score_te = null!;
    public Image? rate_slider;
    public RectTransform? banner_ad;
    public ParticleSystem dazhao_particleSys = null!;
    public Text preffectText = null!;
    public SceneObject qjyf_ani = null!;
    public SceneObject fire_obj = null!;
}
