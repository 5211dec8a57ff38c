/*
 * Binds the obstacle screen's prefab, on UI layer 60, to its mediator.
 */
namespace Crunchway.UI;

public sealed class ObsUpgradeView()
    : ScreenView<ObsUpgradeViewComponent>("ObsUpgradeView.ui_obsUpgradeView", GameGlobalData.LAYER_UI_60)
{
    protected override Mediator CreateMediator() => new ObsUpgradeViewMediator(this);
}
