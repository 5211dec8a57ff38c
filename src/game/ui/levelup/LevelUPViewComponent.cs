/*
 * Holds the level-up screen's widgets, which its mediator fills and listens to.
 */
namespace Crunchway.UI;

public sealed class LevelUPViewComponent : Component
{
    public Text txt_title = null!;
    public Text txt_coin = null!;
    public Text txt_reward = null!;
    public Button btn_close = null!;
    public Button btn_rewardX3 = null!;
}
