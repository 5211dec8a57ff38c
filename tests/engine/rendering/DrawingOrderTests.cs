/*
 * Checks the order in which one frame hands its meshes to the renderer. Place puts flat squares in
 * the world, each with its name on its mesh, and the step draws them through FrameTaker. It keeps
 * the mesh names in call order across the passes, and the test compares that list.
 */
namespace Crunchway.Engine.Tests;

public sealed class DrawingOrderTests
{
    [Fact]
    public void Solid_things_come_nearest_first_by_their_far_side_and_see_through_ones_farthest_first()
    {
        var frames = new FrameTaker();
        using var world = new EmptyWorld(host => host with { Renderer = frames });
        new SceneObject("eye").AddComponent(new Camera()).Transform.Position = new Vector3(0, 2, -10);

        // The ground's centre is nearer than the box that stands on it far off, yet the box hides part of it.
        Place("ground", Shader.Lit, new Vector3(0, 0, 0), size: 40);
        Place("box", Shader.Lit, new Vector3(0, 0.5f, 15), size: 1);
        Place("far glass", Shader.Sprite, new Vector3(0, 1, 12), size: 1);
        Place("near glass", Shader.Sprite, new Vector3(0, 1, 2), size: 1);
        world.Step();

        // The eye is at z -10, so the box ends at a depth of 25.5 and the ground at 30, though
        // their centres lie at 25 and 10. The glasses lie at 22 and 12.
        Assert.Equal(["box", "ground", "far glass", "near glass"], frames.Order);
    }

    private static void Place(string name, string shader, Vector3 position, float size)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        var half = size / 2;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(-half, 0, half), new(half, 0, half)];
        var mesh = new Mesh { Name = name, Vertices = corners, Normals = [.. corners.Select(_ => Vector3.UnitY)] };
        mesh.Indices = [0, 2, 1, 1, 2, 3];
        mesh.RecalculateBounds();
        thing.AddComponent(new MeshFilter { SharedMesh = mesh });
        thing.AddComponent(new MeshRenderer { SharedMaterial = new Material { Shader = shader } });
    }

    private sealed class FrameTaker : IRenderer
    {
        public List<string> Order { get; } = [];

        public float PixelScale => 1;

        public void Draw(Frame frame)
        {
            // Each frame replaces the names of the one before.
            Order.Clear();
            Order.AddRange(frame.Passes.SelectMany(pass => pass.Calls).Select(call => call.Mesh.Name));
        }
    }
}
