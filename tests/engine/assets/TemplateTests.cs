/*
 * Templates and meshes are written to bundles in memory, loaded again and copied, to see which
 * references stay shared and which turn towards the copy. Thing builds the usual sample, a root
 * with a Probe that points at an inactive child, and Load fetches that Probe from the bytes. Other
 * tests feed the loader damaged, foreign or too deeply nested bundles, which must give null
 * instead of an exception. An EmptyWorld has to exist first, as it supplies the game assembly and
 * collects the log.
 */
namespace Crunchway.Engine.Tests;

public sealed class TemplateTests
{
    private readonly Mesh _mesh = new() { Name = "shared", Vertices = [Vector3.One, Vector3.UnitX] };

    [Fact]
    public void A_stored_template_sleeps_and_its_copies_point_into_themselves()
    {
        using var world = new EmptyWorld();
        var read = Load(AssetBundle.Write("thing", Thing()));
        var copy = Template.Instantiate(read);
        world.Step();

        // The world has stepped by now, so a template that took part in it would have noted its
        // waking.
        Assert.Empty(read.Steps);
        Assert.Contains("update", copy.Steps);
        // The reference must lead to the copy's own child; pointing at the template's would let
        // copies disturb each other.
        Assert.Same(copy.Transform.Find("part"), copy.Target);
        Assert.False(copy.Target!.SceneObject.ActiveSelf);
        Near.Equal(Vector3.UnitY, copy.Target.Position);
        // Both entries held the same mesh, and meshes are shared between template and copy, so
        // entry 1 of the copy is entry 0 of the template.
        Assert.Same(read.Meshes[0], copy.Meshes[1]);
        Assert.Equal(_mesh.Vertices, copy.Meshes[0].Vertices);
        // A curve is no asset but part of the component, so each copy needs its own. Halfway
        // between 1 and 3 it gives 2.
        Assert.NotSame(read.Curve, copy.Curve);
        Assert.Equal(2, copy.Curve.Evaluate(0.5f));
    }

    [Fact]
    public void An_asset_of_another_bundle_is_shared_while_that_is_loaded_and_absent_otherwise()
    {
        using var world = new EmptyWorld();
        // Every asset is said to live in "home", so this bundle holds a mere reference to the
        // mesh, which is null until "home" is loaded.
        var bytes = AssetBundle.Write("thing", Thing(), homeOf: _ => "home");
        Assert.Null(Load(bytes).Meshes[0]);

        var home = AssetBundle.LoadFromMemory(AssetBundle.Write("home", _mesh))!;
        Assert.Same(home.LoadAsset<Mesh>("shared"), Load(bytes).Meshes[0]);
    }

    [Fact]
    public void Any_cut_or_changed_byte_makes_no_bundle_and_neither_does_a_foreign_type()
    {
        // Without a game assembly the Probe type is unknown, which the last check relies on. The
        // bundle in the loop holds just a mesh, so there the damage alone must cause the refusal.
        using var world = new EmptyWorld(host => host with { GameAssembly = null });
        var bytes = AssetBundle.Write("home", _mesh);
        for (var i = 0; i < bytes.Length; i++)
        {
            Assert.Null(AssetBundle.LoadFromMemory(bytes[..i]));
            // The complement flips all eight bits of byte i and leaves the length as it was.
            Assert.Null(AssetBundle.LoadFromMemory([.. bytes[..i], (byte)~bytes[i], .. bytes[(i + 1)..]]));
        }
        Assert.Null(AssetBundle.LoadFromMemory(AssetBundle.Write("thing", Thing())));
    }

    [Fact]
    public void A_template_nested_deeper_than_the_reader_takes_makes_no_bundle_and_says_so()
    {
        using var world = new EmptyWorld();
        SceneObject Chain(int depth)
        {
            var root = Template.New("chain");
            // The root counts as level 1, so a depth of 3 adds two links.
            for (var (link, level) = (root, 1); level < depth; level++)
                link = link.AddChild("link");
            return root;
        }

        // The limit itself must still load, and one level more must not.
        Assert.NotNull(AssetBundle.LoadFromMemory(AssetBundle.Write("deep", Chain(Template.DeepestNesting))));
        Assert.Null(AssetBundle.LoadFromMemory(AssetBundle.Write("deeper", Chain(Template.DeepestNesting + 1))));
        Assert.Contains(world.Lines, line => line.Message.Contains($"\"deeper\"") && line.Message.Contains("nests"));
    }

    [Fact]
    public void Only_references_that_are_not_nullable_count_as_missing()
    {
        var root = Template.New("thing");
        root.AddComponent(new Probe { Required = null!, Target = null });

        // Target is null too but declared nullable, so Required is the one reported.
        Assert.Equal(["Probe.Required on \"thing\""], Template.MissingReferences(root));
    }

    private static Probe Load(byte[] bytes) =>
        AssetBundle.LoadFromMemory(bytes)!.LoadAsset<SceneObject>("thing")!.RequireComponent<Probe>();

    private SceneObject Thing()
    {
        var root = Template.New("thing");
        var part = root.AddChild("part");
        part.Transform.LocalPosition = Vector3.UnitY;
        part.SetActive(false);
        // The mesh appears twice so that a test can tell whether both entries still lead to one
        // object after loading.
        root.AddComponent(
            new Probe { Target = part.Transform, Meshes = [_mesh, _mesh], Curve = Curve.Linear(0, 1, 1, 3) });
        return root;
    }
}
