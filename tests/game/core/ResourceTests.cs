/*
 * Registers a template with a sprite holder in a BundleWorld and checks sprite lookup by name, the
 * failure for an unknown name, and loading with and without a preload.
 */
namespace Crunchway.Game.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void Built_in_templates_are_copied_and_their_sprites_found_by_name()
    {
        // The null entry stands before "gear", so the lookup has to step over empty slots to find
        // it.
        var icons = new SpriteResComponent { sprites = [null, new Sprite { Name = "gear" }] };
        using var world = new BundleWorld(catalog =>
            catalog.Resource("icons", () => Template.New("icons").AddComponent(icons).SceneObject));

        var holder = SpriteResHelper.Instance.GetSpriteRes("icons")!;
        Assert.Equal("gear", holder.GetSprite("gear").Name);
        Assert.Equal("Sprite key is null:cog", Assert.ThrowsAny<Exception>(() => holder.GetSprite("cog")).Message);

        ResLoadManager.Instance.PreLoad("icons", "icons");
        Assert.Single(world.World.Lines, line => line.Message == "PreLoad Key is exist:icons");
        Assert.True(ResLoadManager.Instance.ResLoad("icons", isPreLoad: true)!.ActiveInHierarchy);
        // An unknown key gives null here, whereas an unknown sprite name throws.
        Assert.Null(ResLoadManager.Instance.ResLoad("nothing"));
    }
}
