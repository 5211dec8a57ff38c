namespace Crunchway.Phone;

/// <summary>White shapes for images to tint, each drawn from the distance to its edge.</summary>
internal static class Stencils
{
    /// <summary>The width of the ring's band, as a share of its outer radius.</summary>
    public const float RingBand = 0.2f;

    private const int Size = 256;
    private const float Radius = Size / 2f;

    /// <summary>Sliced, its quarters are the corners of a rounded box.</summary>
    public static Sprite Disc { get; } = Draw(point => point.Length() - 1);

    public static Sprite Ring { get; } = Draw(DistanceToRing);

    public static Sprite Tyre { get; } =
        Draw(point => Math.Min(point.Length() - 0.92f, DistanceToSpokes(point, count: 14, length: 0.87f) - 0.12f));

    public static Sprite Rim { get; } =
        Draw(point => Math.Min(DistanceToRing(point), DistanceToSpokes(point, count: 6, length: 0.85f) - 0.1f));

    public static Sprite Tick { get; } = Draw(point => Math.Min(
        DistanceToLine(point, new(-0.65f, 0), new(-0.2f, -0.45f)),
        DistanceToLine(point, new(-0.2f, -0.45f), new(0.65f, 0.45f))) - 0.19f);

    /// <param name="distance">Negative inside, over a square from -1 to 1 with y up.</param>
    private static Sprite Draw(Func<Vector2, float> distance)
    {
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % Size + 0.5f - Radius, Radius - i / Size - 0.5f) / Radius;
            pixels[i] = Color.White.WithAlpha(Maths.Clamp01(0.5f - distance(point) * Radius));
        }

        var sprite = Sprite.Of(new Texture { Width = Size, Height = Size, Pixels = pixels });
        sprite.Border = new Vector4(Radius - 1);
        return sprite;
    }

    private static float DistanceToRing(Vector2 point) => Math.Abs(point.Length() - (1 - RingBand / 2)) - RingBand / 2;

    private static float DistanceToSpokes(Vector2 point, int count, float length)
    {
        var sector = MathF.Tau / count;
        var (sine, cosine) = MathF.SinCos(MathF.Round(MathF.Atan2(point.Y, point.X) / sector) * sector);
        return DistanceToLine(point, Vector2.Zero, new Vector2(cosine, sine) * length);
    }

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
