namespace Crunchway.Core;

/// <summary>A row of the "ObsUpgrade" table, which is loaded but not read.</summary>
public struct ObsUpgradeStruct
{
    public int Id;
    public int ObsId;
    public int ObsLv;
    public int ObsCoin;
    public double ObsCoinRate;
    public int ObsLvExp;
    public string ObsUpCost;
    public double ObsUpCostRate;
    public double ObsUpCostRate2;
}
