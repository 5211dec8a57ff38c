/*
 * Finds sprites by name in a linear search: the first match wins, and null means none.
 */
namespace Crunchway.Engine;

public sealed class SpriteAtlas : Asset
{
    public Sprite[] Sprites = [];

    public Sprite? GetSprite(string name) => Array.Find(Sprites, sprite => sprite.Name == name);
}
