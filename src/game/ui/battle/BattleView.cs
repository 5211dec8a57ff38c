/*
 * Names the battle screen's asset and layer, and pairs it with BattleViewMediator.
 */
namespace Crunchway.UI;

public sealed class BattleView()
    : ScreenView<BattleViewComponent>("BattleView.ui_battleview", GameGlobalData.LAYER_UI_90)
{
    protected override Mediator CreateMediator() => new BattleViewMediator(this);
}
