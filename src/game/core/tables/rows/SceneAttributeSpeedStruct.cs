namespace Crunchway.Core;

/// <summary>One speed level of one scene. The level is the row's position among its scene's rows.</summary>
public struct SceneAttributeSpeedStruct
{
    public int Id;
    public int SceneId;
    public int SpeedLv;
    public double SpeedValue;

    /// <summary>The price of the next level.</summary>
    public double SpeedCost;
}
