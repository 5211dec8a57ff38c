/*
 * Measures a box that turns and scales with its transform.
 */
namespace Crunchway.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    public override Bounds Bounds => new Bounds(Center, Size / 2).Transformed(Transform.LocalToWorld);

    internal override Vector3 WorldSize => Vector3.Abs(Size * Transform.WorldScale);

    internal override float DistanceTo(Vector3 point)
    {
        // Turned into the box's own axes, with scale left to WorldSize: 2 along x from a unit box
        // gives 1.5, and inside gives 0.
        var offset = Quaternion.Inverse(Transform.WorldRotation).Rotate(point - WorldCenter);
        return Vector3.Max(Vector3.Abs(offset) - WorldSize / 2, Vector3.Zero).Length();
    }
}
