namespace Crunchway.Core;

/// <summary>Conditions for unlocking an obstacle. The game goes by <see cref="SceneObsStruct"/> instead.</summary>
public struct ObsUnlockStruct
{
    public int Id;
    public string ObsName;
    public int ObsUnlockType;
    public int UnlockConditionLv;
    public int UnlockConditionGold;
    public int UnlockConditionOther;
}
