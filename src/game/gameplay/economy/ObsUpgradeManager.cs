namespace Crunchway.Gameplay;

public sealed class ObsUpgradeManager : Singleton<ObsUpgradeManager>
{
    public bool IsMax(int lv) => lv == ObsUpgradeRevenueManager.Instance.GetMaxObsLv();

    /// <summary>Buys the model's next level. Its card is what stops at the maximum.</summary>
    public bool LvUP(int id)
    {
        if (!CostManager.Instance.TryPay(ObsUpgradeCostManager.Instance.GetNextPrice(id)))
            return false;

        WheelSceneObsManager.Instance.ObsLvUp(id);
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
        return true;
    }
}
