namespace Crunchway.Content;

/// <summary>The few materials that all models share; the colours are in the meshes.</summary>
public static class Finish
{
    public static Material Matte { get; } = Make("matte", gloss: 0);

    public static Material Rubber { get; } = Make("rubber", gloss: 0.25f);

    public static Material Plastic { get; } = Make("plastic", gloss: 0.55f);

    /// <summary>China, glass, icing and wet fruit.</summary>
    public static Material Glazed { get; } = Make("glazed", gloss: 0.9f, metallic: 0.1f);

    /// <summary>Painted tin, whose colours stay bright.</summary>
    public static Material Metal { get; } = Make("metal", gloss: 0.75f, metallic: 0.45f);

    /// <summary>Bare steel and gold.</summary>
    public static Material Polished { get; } = Make("polished", gloss: 0.85f, metallic: 0.85f);

    private static Material Make(string name, float gloss, float metallic = 0) =>
        new() { Name = $"finish_{name}", Gloss = gloss, Metallic = metallic };
}
