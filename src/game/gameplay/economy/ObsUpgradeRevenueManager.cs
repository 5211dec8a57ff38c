namespace Crunchway.Gameplay;

public sealed class ObsUpgradeRevenueManager : Singleton<ObsUpgradeRevenueManager>
{
    /// <summary>What the model pays at that level, before the scene's gold value.</summary>
    public float GetObsUpgradeRevenue(int obsId, int lv)
    {
        var column = GameJson.SceneObsJson.LastOrDefault(row => row.ObsId == obsId).Id;
        return MathF.Ceiling(GameUtils.UnitToFloat(GetObsUpgradeRevenueStr(column, lv)));
    }

    /// <param name="id">A column of the table, not a model.</param>
    public string GetObsUpgradeRevenueStr(int id, int lv)
    {
        var table = GameJson.ObsUpgradeRevenueJson;
        return table.FirstOrDefault(row => row.Id == lv, table[0]).Column(id);
    }

    public int GetMaxObsLv() => GameJson.ObsUpgradeRevenueJson.Length;
}
