namespace Crunchway.Core;

/// <summary>A group of obstacles and their movements.</summary>
public struct ObstacleStruct
{
    public int ID;
    public int[] ObstacleId;
    public int[] MovementId;
    public string Path;
}
