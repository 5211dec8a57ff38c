/*
 * Stores a box as centre and half size, and derives its corners from them. Union and Around work
 * on corners and go back through Between, which expects min to be no greater than max on each
 * axis, or the extents turn negative.
 */
namespace Crunchway.Engine;

/// <summary>An axis-aligned box; <see cref="Extents"/> is half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-sized box at the origin, which would still pull a Union toward the
        // origin.
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Extents.X)
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Extents.Y)
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Extents.Z));
}
