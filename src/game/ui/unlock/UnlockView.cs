/*
 * Puts the obstacle announcement on its UI layer and supplies its mediator.
 */
namespace Crunchway.UI;

public sealed class UnlockView()
    : ScreenView<UnlockViewComponent>("UnlockView.ui_unlockview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new UnlockViewMediator(this);
}
