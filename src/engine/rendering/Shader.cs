namespace Crunchway.Engine;

/// <summary>The names of the ways in which a material can be drawn.</summary>
public static class Shader
{
    /// <summary>Opaque: vertex colour times colour times texture, under the scene's <see cref="Lighting"/>.</summary>
    public const string Lit = "Lit";

    /// <summary>Blended and unlit. Clipped to the world rectangle of the clip floats, where they are set.</summary>
    public const string Sprite = "Sprite";

    /// <summary>For graphics on a canvas: their usual look without its colour.</summary>
    public const string Gray = "Gray";

    /// <summary>Plain white, for the silhouettes that a projector casts as shadows.</summary>
    public const string ShadowCaster = "ProjectorShadow/ShadowCaster";

    public const string ShadowTexture = "_ShadowTex";
    public const string ClipMinX = "_MinX";
    public const string ClipMinY = "_MinY";
    public const string ClipMaxX = "_MaxX";
    public const string ClipMaxY = "_MaxY";
}
