using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

/// <summary>Shapes for what a crush leaves on the road.</summary>
public static class Remains
{
    private const int Sides = 48;

    /// <summary>A splash with a rounded, lobed edge.</summary>
    public static Shape Puddle(float radius, float depth = 0.016f, int seed = 0) => Lobed(
        Profile.Through((radius, 0), (radius * 0.97f, depth * 0.7f), (radius * 0.9f, depth), (0, depth)), 0.24f, seed);

    /// <summary>A low, lumpy drift of powder.</summary>
    public static Shape Heap(float radius, float height = 0.06f, int seed = 0) => Lobed(
            Profile.Sampled(6, t => new Vector2(radius * (1 - t), height * Maths.SmoothStep(-0.1f, 0.9f, t))),
            unevenness: 0.15f, seed)
        .Deform(point => point with { Y = point.Y * (1 + 0.6f * Noise.At(point with { Y = 0 } * 11, seed)) });

    /// <summary>A small, sharp piece of something brittle.</summary>
    public static Shape Splinter(Color color) =>
        Extrude(Profile.Through((-0.05f, -0.03f), (0.05f, -0.04f), (0.02f, 0.06f), (-0.03f, 0.03f)), 0.018f)
            .Turn(x: 78).Move(0, 0.02f, 0).Paint(color);

    /// <summary>The shape trodden flat, in sharp creases.</summary>
    public static Shape Trodden(this Shape shape, float height = 0.09f, int seed = 0) =>
        CrushShapes.Wrinkle(height, spread: 1.15f, lean: 0, seed)(shape.OnGround()).Faceted();

    /// <summary>Presses the wheel's rut through the shape. What lies beside the track keeps its height.</summary>
    public static Shape Rutted(this Shape shape, float floor = 0.06f) => shape.Deform(point =>
    {
        var bank = Maths.SmoothStep(0.17f, 0.33f, MathF.Abs(point.X));
        return point with { Y = point.Y * float.Lerp(floor / shape.Bounds.Max.Y, 1, bank) };
    });

    /// <summary>The shape with a tyre's tread printed along its top, between two places on the road.</summary>
    public static Shape Treaded(this Shape shape, Color print, float rear, float front)
    {
        const float pitch = 0.085f;
        var lug = Box(0.13f, 0.014f, 0.032f).Paint(print);
        return shape + Repeat((int)((front - rear) / pitch) + 1, row => Combine(
            from side in (int[])[-1, 1]
            let top = shape.SurfaceAt(new Vector3(0.075f * side, 0, rear + row * pitch), Vector3.UnitY)
            select lug.Turn(y: 22 * side).Move(top.Position)));
    }

    /// <summary>Copies of a small thing, lying about in a ring between two radii.</summary>
    public static Shape Strewn(this Shape bit, int count, float from, float to, int seed = 0) => Repeat(count, i => bit
        .Scale(Noise.Range(0.7f, 1.2f, i, seed))
        .Turn(y: Noise.Range(0, 360, i, seed + 1))
        .Move(0, 0, Noise.Range(from, to, i, seed + 2))
        .Turn(y: 360 * (i + Noise.Value(i, seed + 3)) / count));

    private static Shape Lobed(Profile profile, float unevenness, int seed) => Lathe(profile, Sides).Deform(point =>
    {
        var reach = 1 + unevenness * Noise.At((point with { Y = 0 }).Normalized() * 2.3f, seed);
        return point * new Vector3(reach, 1, reach);
    }).Smoothed(creaseAngle: 70);
}
