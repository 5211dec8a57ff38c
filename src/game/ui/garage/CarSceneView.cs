/*
 * Binds the garage's prefab, on UI layer 60, to its mediator.
 */
namespace Crunchway.UI;

public sealed class CarSceneView()
    : ScreenView<CarSceneViewComponent>("CarSceneView.ui_CarSceneView", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new CarSceneViewMediator(this);
}
