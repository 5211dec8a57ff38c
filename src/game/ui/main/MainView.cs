/*
 * Binds the main screen's prefab, on UI layer 50, to its mediator and marks it as essential.
 */
namespace Crunchway.UI;

public sealed class MainView() : ScreenView<MainViewComponent>("Main.ui_mainview", GameGlobalData.LAYER_UI_50)
{
    protected override bool IsEssential => true;

    protected override Mediator CreateMediator() => new MainViewMediator(this);
}
