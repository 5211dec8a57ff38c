/*
 * Puts the level-success template on its UI layer and supplies its mediator.
 */
namespace Crunchway.UI;

public sealed class LevelSucceedView()
    : ScreenView<LevelSucceedViewComponent>("LevelSucceedView.ui_levelsucceedview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new LevelSucceedViewMediator(this);
}
