namespace Crunchway.Engine;

public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and pushes nothing.</summary>
    public bool IsTrigger;

    public Vector3 Center;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }
}
