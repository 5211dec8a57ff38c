namespace Crunchway.Core;

/// <summary>The price of each model's next level at one obstacle level, in unit notation.</summary>
public struct ObsUpgradeCostStruct
{
    /// <summary>The obstacle level.</summary>
    public int Id;

    public string ObsCost1, ObsCost2, ObsCost3, ObsCost4, ObsCost5, ObsCost6;
    public string ObsCost7, ObsCost8, ObsCost9, ObsCost10, ObsCost11, ObsCost12;
    public string ObsCost13, ObsCost14, ObsCost15, ObsCost16, ObsCost17, ObsCost18;
    public string ObsCost19, ObsCost20, ObsCost21, ObsCost22, ObsCost23, ObsCost24;
    public string ObsCost25, ObsCost26, ObsCost27, ObsCost28, ObsCost29, ObsCost30;
}
