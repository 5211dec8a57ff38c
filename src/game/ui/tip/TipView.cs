/*
 * Puts the tip template on its UI layer and supplies its mediator.
 */
namespace Crunchway.UI;

public sealed class TipView() : ScreenView<TipViewComponent>("TipView.ui_tipview", GameGlobalData.LAYER_UI_130)
{
    protected override Mediator CreateMediator() => new TipViewMediator(this);
}
