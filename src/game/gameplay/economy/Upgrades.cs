namespace Crunchway.Gameplay;

/// <summary>The upgrades that <see cref="GameDataConfig.GetUpgradePrice"/> can price.</summary>
public enum Upgrades
{
    AutoDriver,
    CarSpeed,
    WheelSize,
    Frequency,
}
