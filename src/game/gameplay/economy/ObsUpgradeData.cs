/*
 * Holds two whole numbers and a cost text that starts empty, not null.
 */
namespace Crunchway.Gameplay;

public sealed class ObsUpgradeData
{
    public int GetCoin;
    public int GetExp;
    public string Cost = "";
}
