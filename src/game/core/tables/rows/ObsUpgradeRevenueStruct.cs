namespace Crunchway.Core;

/// <summary>What each model pays at one obstacle level, in unit notation.</summary>
public struct ObsUpgradeRevenueStruct
{
    /// <summary>The obstacle level.</summary>
    public int Id;

    public string ObsRevenue1, ObsRevenue2, ObsRevenue3, ObsRevenue4, ObsRevenue5, ObsRevenue6;
    public string ObsRevenue7, ObsRevenue8, ObsRevenue9, ObsRevenue10, ObsRevenue11, ObsRevenue12;
    public string ObsRevenue13, ObsRevenue14, ObsRevenue15, ObsRevenue16, ObsRevenue17, ObsRevenue18;
    public string ObsRevenue19, ObsRevenue20, ObsRevenue21, ObsRevenue22, ObsRevenue23, ObsRevenue24;
    public string ObsRevenue25, ObsRevenue26, ObsRevenue27, ObsRevenue28, ObsRevenue29, ObsRevenue30;
}
