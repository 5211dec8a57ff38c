/*
 * Loads each holder on first request and keeps it for later ones. Sprites and textures have
 * separate caches, so a name may exist in both.
 */
namespace Crunchway.Core;

/// <summary>The picture holders among the built-in resources, ready for use; null for an unknown name.</summary>
public sealed class SpriteResHelper : Singleton<SpriteResHelper>
{
    private readonly Dictionary<string, SpriteResComponent> _dic = [];
    private readonly Dictionary<string, TextureResComponent> _textureDic = [];

    public SpriteResComponent? GetSpriteRes(string name) => Get(_dic, name, holder => holder.Init());

    public TextureResComponent? GetTextureRes(string name) => Get(_textureDic, name, holder => holder.Init());

    private static T? Get<T>(Dictionary<string, T> cache, string name, Action<T> init) where T : Component
    {
        // A failed load returns null without being cached, so the name is tried again next time.
        if (cache.TryGetValue(name, out var holder) || (holder = Resources.Load<T>(name)) is null)
            return holder;
        // Init builds the name table that the holder's lookups need, so it runs before the holder
        // is cached or returned.
        init(holder);
        return cache[name] = holder;
    }
}
