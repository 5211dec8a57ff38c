/*
 * Binds the level-up screen's prefab, on UI layer 90, to its mediator.
 */
namespace Crunchway.UI;

public sealed class LevelUPView()
    : ScreenView<LevelUPViewComponent>("LevelUpView.ui_levelUpview", GameGlobalData.LAYER_UI_90)
{
    protected override Mediator CreateMediator() => new LevelUPViewMediator(this);
}
