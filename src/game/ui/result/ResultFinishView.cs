/*
 * Binds the result screen's prefab, on UI layer 60, to its mediator.
 */
namespace Crunchway.UI;

public sealed class ResultFinishView()
    : ScreenView<ResultFinishViewComponent>("ResultFinishView.ui_resultfinishview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new ResultFinishViewMediator(this);
}
