namespace Crunchway.Content;

/// <summary>Colours shapes. A crisp edge cuts the triangles that it crosses, and so adds a few.</summary>
public static class Painting
{
    public static Shape Paint(this Shape shape, Color color) => shape.Map(corner => corner with { Color = color });

    /// <summary>A colour for each corner, blending softly between them.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.Map(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>Paints a region with a crisp edge.</summary>
    /// <param name="detail">
    /// For a region smaller than the triangles: how short the edges at its border are made.
    /// </param>
    public static Shape Paint(this Shape shape, Color color, Region region, float detail = 0)
    {
        var (inside, outside) = (detail > 0 ? shape.DividedAlong(region, detail) : shape).Split(region);
        return inside.Paint(color) + outside;
    }

    /// <summary>A crisp band between two heights, given as shares of the shape's own height.</summary>
    public static Shape Band(this Shape shape, float from, float to, Color color)
    {
        float Level(float share) => shape.Bounds.Min.Y + shape.Bounds.Size.Y * share;
        return shape.Between(point => point.Y, Level(from), Level(to), color);
    }

    /// <summary>Paints, with crisp edges, wherever a measure of the place lies between two values.</summary>
    public static Shape Between(this Shape shape, Func<Vector3, float> measure, float from, float to, Color color)
    {
        var (low, rest) = shape.Split(point => measure(point) - from);
        return low + rest.Paint(color, point => measure(point) - to);
    }

    /// <summary>Crisp stripes from pole to pole, as wide as the gaps between them.</summary>
    public static Shape Stripes(this Shape shape, int count, Color color) => shape.Paint(color, Regions.Wedges(count));

    /// <summary>
    /// Blends toward a colour by an amount from 0 to 1 that depends on the place: a blush, a toasted top.
    /// </summary>
    public static Shape Tint(this Shape shape, Color color, Func<Vector3, float> amountAt) =>
        shape.Map(corner => corner with { Color = Color.Lerp(corner.Color, color, amountAt(corner.Position)) });

    /// <summary>Soft patches of a colour, about <paramref name="size"/> across.</summary>
    public static Shape Mottle(this Shape shape, Color color, float size, float strength = 1, int seed = 0) =>
        shape.Tint(color, point => Maths.SmoothStep(-0.2f, 0.7f, Noise.At(point / size, seed)) * strength);
}
