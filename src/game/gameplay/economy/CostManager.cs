namespace Crunchway.Gameplay;

/// <summary>The player's purse. Callers have the screens redrawn themselves.</summary>
public sealed class CostManager : Singleton<CostManager>
{
    public void AddCoin(float count) => GameGlobalData.gold += count;

    public void CostCoin(float count) => GameGlobalData.gold -= count;

    public void AddDiamond(float count) => GameGlobalData.diamond += count;

    public void CostDiamond(float count) => GameGlobalData.diamond -= count;

    /// <summary>Spends the price, or tells the player that the gold falls short.</summary>
    internal bool TryPay(float price)
    {
        if (GameGlobalData.gold < price)
        {
            ApplicationFacade.Instance.SendNotification(Mediators.TIP_VIEW_SHOW, "金币不足");
            return false;
        }

        CostCoin(price);
        return true;
    }
}
