namespace Crunchway.Core;

/// <summary>One obstacle model in one scene.</summary>
public struct SceneObsStruct
{
    /// <summary>The model's column in the cost and revenue tables.</summary>
    public int Id;

    public int SceneId;
    public int ObsId;
    public int ObsUnlockLv;

    /// <summary>0 for a model that is open from the start.</summary>
    public int ObsUnlockType;

    public int ObsUnlockCost;
}
