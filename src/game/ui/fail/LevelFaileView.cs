/*
 * Binds the prefab of the failed-level screen, on UI layer 60, to its mediator.
 */
namespace Crunchway.UI;

public sealed class LevelFaileView()
    : ScreenView<LevelFaileViewComponent>("LevelFaileView.ui_levelfailedview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new LevelFaileViewMediator(this);
}
