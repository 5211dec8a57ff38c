using static System.FormattableString;

namespace Crunchway.Content;

/// <summary>Common outlines as SVG path data, which joins with a plain +.</summary>
internal static class Outlines
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y} a{rx} {ry} 0 1 1 {2 * rx} 0 a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Slab(float x, float y, float width, float height, float radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, Invariant($"a{radius} {radius} 0 0 1"));
        return Invariant($"M{x + radius} {y} h{across} {arc} {radius} {radius} v{down} {arc} {-radius} {radius}")
            + Invariant($" h{-across} {arc} {-radius} {-radius} v{-down} {arc} {radius} {-radius}Z");
    }

    /// <summary>Repeats the corners around the grid's middle; each has a radius and its share of one repeat.</summary>
    public static string Rosette(int repeats, params (float Share, float Radius)[] corners) => Polygon(
        from repeat in Enumerable.Range(0, repeats)
        from corner in corners
        let angle = (repeat + corner.Share) * MathF.Tau / repeats
        select new Vector2(Sketch.Grid / 2) + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * corner.Radius);

    public static string Polygon(IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => Invariant($"{point.X:0.###} {point.Y:0.###}"))) + "Z";
}
