/*
 * Names the tester panel's asset and layer, and creates its mediator.
 */
namespace Crunchway.UI;

public sealed class GMView() : ScreenView<GMViewComponent>("GMView.ui_GMView", GameGlobalData.LAYER_UI_130)
{
    protected override Mediator CreateMediator() => new GMViewMediator(this);
}
