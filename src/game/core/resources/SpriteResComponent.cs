namespace Crunchway.Core;

/// <summary>Holds a set of sprites in a template, and finds them by name once <see cref="Init"/> has run.</summary>
public sealed class SpriteResComponent : Component
{
    public Sprite?[]? sprites;

    private Dictionary<string, Sprite>? _dic;

    public void Init() => _dic ??= sprites?.OfType<Sprite>().ToDictionary(sprite => sprite.Name);

    public Sprite GetSprite(string name) =>
        _dic?.GetValueOrDefault(name) ?? throw new KeyNotFoundException("Sprite key is null:" + name);
}
