namespace Crunchway.Core;

/// <summary>One earnings level of one scene. The level is the row's position among its scene's rows.</summary>
public struct SceneAttributeGoldStruct
{
    public int Id;
    public int SceneId;
    public int GoldLv;
    public double GoldValue;

    /// <summary>The price of the next level.</summary>
    public double GoldCost;
}
