/*
 * Puts the settings template on its UI layer and supplies the mediator that drives it.
 */
namespace Crunchway.UI;

public sealed class SettingView()
    : ScreenView<SettingViewComponent>("SettingView.ui_settingview", GameGlobalData.LAYER_UI_90)
{
    protected override Mediator CreateMediator() => new SettingViewMediator(this);
}
