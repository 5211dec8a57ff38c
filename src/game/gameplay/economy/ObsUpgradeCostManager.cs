namespace Crunchway.Gameplay;

public sealed class ObsUpgradeCostManager : Singleton<ObsUpgradeCostManager>
{
    /// <summary>The price of the model's level after <paramref name="lv"/>, in unit notation.</summary>
    public string GetObsUpgradeCost(int obsId, int lv)
    {
        var column = GameJson.SceneObsJson.FirstOrDefault(row => row.ObsId == obsId).Id;
        var table = GameJson.ObsUpgradeCostJson;
        return table.FirstOrDefault(row => row.Id == lv, table[0]).Column(column);
    }

    internal float GetNextPrice(int obsId) =>
        GameUtils.UnitToFloat(GetObsUpgradeCost(obsId, WheelSceneObsManager.Instance.GetObsInfoLv(obsId)));
}
