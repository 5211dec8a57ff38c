namespace Crunchway.Gameplay;

/// <summary>What can be upgraded in each scene. The numbers are the ids of the upgrade rows and in the save.</summary>
public enum AttributeType
{
    Speed = 0,
    GoldValue = 1,
    Interval = 2,
}
