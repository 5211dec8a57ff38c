namespace Crunchway.Engine;

public sealed class SceneLoad : AsyncOperation
{
    /// <summary>The progress of a scene that has been read and waits only to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneObject? contents) => Contents = contents;

    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Contents is null ? 0 : ReadyProgress;

    internal SceneObject? Contents { get; }
}
