namespace Crunchway.Core;

/// <summary>One interval level of one scene. The level is the row's position among its scene's rows.</summary>
public struct SceneAttributeIntervalStruct
{
    public int Id;
    public int SceneId;
    public int IntervalLv;
    public double IntervalValue;

    /// <summary>The price of the next level.</summary>
    public double IntervalCost;
}
