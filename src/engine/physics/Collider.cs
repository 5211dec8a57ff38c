namespace Crunchway.Engine;

/// <summary>
/// A solid collider pushes rigid bodies about, and is itself moved by a <see cref="RigidBody"/> on its own object.
/// A trigger pushes nothing and reports what enters its bounds.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
    public Vector3 Center;

    /// <summary>The layers that it bumps into. Pieces that start out overlapping leave out their own.</summary>
    public int CollisionMask = Layers.Everything;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Along its own axes.</summary>
    internal abstract Vector3 WorldSize { get; }

    internal Solid? Solid { get; set; }

    internal abstract float DistanceTo(Vector3 point);

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
