/*
 * Opens the backdrop's screen and finds root_uiitem, under which BackgroundViewMediator puts the
 * loaded item; item is null until then.
 */
namespace Crunchway.UI;

public sealed class BackgroundView() : ScreenView("BackgroundView.ui_backgroundview", GameGlobalData.LAYER_UI_20)
{
    public RectTransform rootItem = null!;
    public UIBackgroundItem? item;

    protected override void FindWidgets(SceneObject root) =>
        rootItem = (RectTransform)root.Transform.Find("root_uiitem")!;

    protected override Mediator CreateMediator() => new BackgroundViewMediator(this);
}
