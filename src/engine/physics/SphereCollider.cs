/*
 * Measures a sphere that stays round under uneven scale.
 */
namespace Crunchway.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius));

    internal override Vector3 WorldSize => new(2 * WorldRadius);

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            // The largest axis decides: radius 0.5 under a scale of (1, 2, -3) gives 1.5.
            return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        }
    }

    /// <summary>
    /// Points inside count as distance 0.
    /// </summary>
    internal override float DistanceTo(Vector3 point) =>
        Math.Max(0, Vector3.Distance(point, WorldCenter) - WorldRadius);
}
