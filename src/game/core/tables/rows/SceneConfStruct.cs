namespace Crunchway.Core;

/// <summary>One scene.</summary>
public struct SceneConfStruct
{
    public int Id;
    public string SceneName;

    /// <summary>The player level to pass for it to open.</summary>
    public int Unlock;

    public double SpeedInit;
    public double GoldInit;
    public double IntervalInit;
    public int WheelId;

    /// <summary>The number of its picture in the garage.</summary>
    public int SceneObsId;
}
