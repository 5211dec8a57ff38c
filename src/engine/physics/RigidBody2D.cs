namespace Crunchway.Engine;

/// <summary>Drifts a sprite in its plane.</summary>
public sealed class RigidBody2D : Component
{
    public bool IsKinematic;
    public Vector2 Velocity;

    protected override void FixedUpdate() => Transform.Position += new Vector3(Velocity * Time.FixedDelta, 0);
}
