namespace Crunchway.Content;

/// <summary>The tiling pictures of the road and the table.</summary>
internal static class Weaves
{
    private const int PlanksPerTile = 8;

    /// <summary>Planks that lie across the road: u runs along each of them, v along the road.</summary>
    public static Texture Planks() => Tile("planks", 384, 1024, (u, v) =>
    {
        var plank = (int)(v * PlanksPerTile);
        var across = v * PlanksPerTile - plank;
        var wood = Color.Lerp(Color.Hex(0xF3D09A), Color.Hex(0xE4B578), Noise.Value(plank, seed: 4));

        // Growth rings are the contour lines of a field that changes slowly along the plank and fast across it.
        var field = across * 4.5f + 1.6f * Noise.At(new Vector3(u * 2.2f, across * 1.7f, plank * 5));
        var ring = MathF.Pow(0.5f + 0.5f * MathF.Sin(field * MathF.Tau), 3);
        var fibre = Noise.At(new Vector3(u * 7, across * 55, plank * 3));
        wood = Color.Lerp(wood, Palette.Caramel, 0.06f + 0.24f * ring + 0.07f * fibre);

        var toJoint = MathF.Min(across, 1 - across);
        var toPeg = new Vector2((MathF.Abs(u - 0.5f) - 0.42f) * 3.04f, MathF.Abs(across - 0.5f) - 0.24f).Length();
        var (joint, peg) = (Maths.SmoothStep(0.026f, 0.006f, toJoint), Maths.SmoothStep(0.052f, 0.038f, toPeg));
        return Color.Lerp(wood, Palette.Walnut, MathF.Max(0.7f * joint, 0.42f * peg));
    });

    public static Texture Gingham() => Tile("gingham", 128, 128, (u, v) =>
    {
        static float Stripe(float t) => Maths.SmoothStep(0.26f, 0.24f, MathF.Abs(t - 0.5f));
        return Color.Lerp(Color.Hex(0xD6F3DE), Color.Hex(0xA2E0C2), (Stripe(u) + Stripe(v)) / 2);
    });

    private static Texture Tile(string name, int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new Color32[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
        return new Texture { Name = name, Width = width, Height = height, Pixels = pixels, Repeats = true };
    }
}
