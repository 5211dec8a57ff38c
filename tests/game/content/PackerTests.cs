/*
 * Packs content in memory and checks the outcome. One test compares the real content byte for byte
 * with the package beside the tests, which only holds while packing is deterministic and that
 * package is up to date. The other adds three faulty templates to a sound catalog and reads the
 * reasons for the refusal.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class PackerTests
{
    [Fact]
    public void Packing_again_gives_the_bytes_that_the_build_packed()
    {
        var assets = Path.Join(AppContext.BaseDirectory, Package.Folder);

        var differing = Packer.Pack(Contents.All())
            .Where(file => !file.Value.SequenceEqual(File.ReadAllBytes(Path.Join(assets, file.Key))));

        Assert.Empty(differing.Select(file => file.Key));
    }

    [Fact]
    public void A_template_that_is_incomplete_or_ambiguous_is_refused_by_name()
    {
        var catalog = BundleWorld.CanAndTin();
        var icons = new SpriteResComponent { sprites = [new Sprite { Name = "gear" }, new Sprite { Name = "gear" }] };
        catalog.Prefab("icons", () => Template.New("icons").AddComponent(icons).SceneObject);
        catalog.Prefab("mute", () => Template.New("mute").AddComponent<SoundData>().SceneObject);
        // The audio source sits on a template of its own, so "stray" refers to something outside
        // itself.
        var pointsOutside = new SoundData { audio = Template.New("far").AddComponent<AudioSource>() };
        catalog.Prefab("stray", () => Template.New("stray").AddComponent(pointsOutside).SceneObject);

        // Collection wants exactly three reasons in this order, so packing must gather them all
        // before it throws.
        Assert.Collection(
            Assert.Throws<RefusedContentException>(() => Packer.Pack(catalog)).Reasons,
            reason => Assert.Equal(
                "Assets.Project.Prefabs.icons.prefab: SpriteResComponent on \"icons\" holds \"gear\" twice.", reason),
            reason => Assert.StartsWith("Assets.Project.Prefabs.mute.prefab: SoundData.audio", reason),
            reason => Assert.StartsWith("Assets.Project.Prefabs.stray.prefab: ", reason));
    }
}
