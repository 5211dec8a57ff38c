namespace Crunchway.Core;

/// <summary>Holds a set of textures in a template, and finds them by name once <see cref="Init"/> has run.</summary>
public sealed class TextureResComponent : Component
{
    public Texture?[]? textures;

    private Dictionary<string, Texture>? _dic;

    public void Init() => _dic ??= textures?.OfType<Texture>().ToDictionary(texture => texture.Name);

    public Texture GetTexture(string name) =>
        _dic?.GetValueOrDefault(name) ?? throw new KeyNotFoundException("Texture key is null:" + name);
}
