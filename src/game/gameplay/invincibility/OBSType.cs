namespace Crunchway.Gameplay;

/// <summary>What the wheel has hit.</summary>
public enum OBSType
{
    NORMAL = 1,
    BOMB = 1001,
}
