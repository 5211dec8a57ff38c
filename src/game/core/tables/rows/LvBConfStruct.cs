namespace Crunchway.Core;

/// <summary>One player level. The last row is the cap.</summary>
public struct LvBConfStruct
{
    public int Id;

    /// <summary>The experience that fills the level.</summary>
    public int LvValue;
}
