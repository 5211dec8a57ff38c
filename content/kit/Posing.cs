namespace Crunchway.Content;

/// <summary>Moves, bends and repeats shapes. Angles are in degrees, and everything turns about the origin.</summary>
public static class Posing
{
    // The step over which a deformation is sampled to see how it tilts the surface.
    private const float Probe = 0.002f;

    public static Shape Move(this Shape shape, float x, float y, float z) => shape.Move(new Vector3(x, y, z));

    public static Shape Move(this Shape shape, Vector3 offset) =>
        shape.Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Raises or lowers the shape until it stands on y = 0.</summary>
    public static Shape OnGround(this Shape shape) => shape.Move(0, -shape.Bounds.Min.Y, 0);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Shape Turn(this Shape shape, float x = 0, float y = 0, float z = 0) =>
        shape.Turn(Rotation.Euler(x, y, z));

    public static Shape Turn(this Shape shape, Quaternion turn) =>
        shape.Map(
            corner => corner with { Position = turn.Rotate(corner.Position), Normal = turn.Rotate(corner.Normal) });

    public static Shape Scale(this Shape shape, float factor) => shape.Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public static Shape Scale(this Shape shape, float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = shape.Map(corner =>
            corner with { Position = corner.Position * factors, Normal = (corner.Normal / factors).Normalized() });
        return x * y * z > 0 ? scaled : new Shape(scaled.Triangles.Select(triangle => triangle.Reversed));
    }

    /// <summary>The shape and its mirror image in x.</summary>
    public static Shape Mirrored(this Shape shape) => shape + shape.Scale(-1, 1, 1);

    /// <summary>Copies spread evenly about an axis, which is y unless given.</summary>
    public static Shape Ring(this Shape shape, int count, Vector3? axis = null) =>
        Shapes.Repeat(count, i => shape.Turn(Rotation.About(axis ?? Vector3.UnitY, 360f * i / count)));

    /// <summary>Sets a detail that faces +z onto a point of a surface (see <see cref="Shape.SurfaceAt"/>).</summary>
    public static Shape At(this Shape detail, Corner surface) =>
        detail.Turn(Rotation.Look(surface.Normal)).Move(surface.Position);

    /// <summary>Sends every point to a new place. The shading follows, and creases stay as they are.</summary>
    public static Shape Deform(this Shape shape, Func<Vector3, Vector3> move) => shape.Map(corner =>
    {
        var (point, normal) = (corner.Position, corner.Normal);
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        Vector3 Slope(Vector3 way) => (move(point + way * Probe) - move(point - way * Probe)) / Probe;
        var tilted = Vector3.Cross(Slope(across), Slope(Vector3.Cross(normal, across))).Normalized();
        return corner with { Position = move(point), Normal = tilted == Vector3.Zero ? normal : tilted };
    });

    /// <summary>Pushes the surface outward by a height that depends on the place, and shades it afresh.</summary>
    public static Shape Displace(this Shape shape, Func<Vector3, float> heightAt, float creaseAngle = 60) => shape
        .Smoothed(creaseAngle: 180)
        .Map(corner => corner with { Position = corner.Position + corner.Normal * heightAt(corner.Position) })
        .Smoothed(creaseAngle);

    /// <summary>Makes the surface uneven, with bumps about <paramref name="size"/> across.</summary>
    public static Shape Roughen(this Shape shape, float height, float size, int seed = 0) =>
        shape.Deform(point => point + Noise.Vector(point / size, seed) * height);

    /// <summary>Widens or narrows each level about the y axis by a factor that depends on its height.</summary>
    public static Shape Taper(this Shape shape, Func<float, float> factorAt) =>
        shape.Deform(point => point * new Vector3(factorAt(point.Y), 1, factorAt(point.Y)));

    /// <summary>Wraps a flat shape that faces +z onto a cylinder about the y axis.</summary>
    public static Shape Wrap(this Shape shape, float radius) => shape.Deform(point =>
    {
        var (sine, cosine) = MathF.SinCos(point.X / radius);
        return new Vector3((radius + point.Z) * sine, point.Y, (radius + point.Z) * cosine);
    });
}
