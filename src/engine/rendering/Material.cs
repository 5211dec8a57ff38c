namespace Crunchway.Engine;

public sealed class Material : Asset
{
    public string Shader = Engine.Shader.Lit;
    public Color Color = Color.White;
    public Texture? Texture;

    /// <summary>From a broad, faint highlight at 0 to a small, bright one at 1.</summary>
    public float Gloss;

    /// <summary>At 1 the surface mirrors the sky and the ground in its own colour.</summary>
    public float Metallic;

    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Texture> _textures = [];

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(name, fallback);

    public void SetTexture(string name, Texture texture) => _textures[name] = texture;

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>Cuts sprites off at a world rectangle in x and y.</summary>
    public void ClipTo(Vector3 bottomLeft, Vector3 topRight)
    {
        SetFloat(Engine.Shader.ClipMinX, bottomLeft.X);
        SetFloat(Engine.Shader.ClipMinY, bottomLeft.Y);
        SetFloat(Engine.Shader.ClipMaxX, topRight.X);
        SetFloat(Engine.Shader.ClipMaxY, topRight.Y);
    }

    public Material Instantiate()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._textures) = (new(_floats), new(_textures));
        return copy;
    }
}
