/*
 * Puts the new-scene announcement on its UI layer and supplies its mediator.
 */
namespace Crunchway.UI;

public sealed class WheelUnlockView()
    : ScreenView<WheelUnlockViewComponent>("WheelUnlockView.ui_wheelunlockview", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new WheelUnlockViewMediator(this);
}
