namespace Crunchway.Core;

/// <summary>How obstacles are generated at one player level. Each interval holds a low and a high value.</summary>
public struct EndlessLevelStruct
{
    public int ID;

    /// <summary>The player level plus one.</summary>
    public int Lv;

    public int MaxTime;
    public int TargetCount;
    public int AllCount;
    public int[] Interval1;
    public int Boom1;
    public int[] Interval2;
    public int Boom2;
    public int[] Interval3;
    public int Boom3;
    public double ItemRate1;
    public int[] ItemWeight1;
    public double ItemRate2;
    public int[] ItemWeight2;
}
