/*
 * Binds the revive screen's prefab, on UI layer 60, to its mediator.
 */
namespace Crunchway.UI;

public sealed class ResuregenceView()
    : ScreenView<ResuregenceViewComponent>("ResuregenceView.ui_resuregenceview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new ResuregenceViewMediator(this);
}
