/*
 * Builds a row of wooden toys beside the road and hangs it on the road object. AddTo turns a
 * handful of composed shapes into meshes once, then sets toys from the board's rear to its front,
 * all sharing those meshes. Mesh, distance and size depend only on the step within a leap, so the
 * row repeats itself one leap further on.
 */
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

/// <summary>A wooden toy village on the far side of the road. Drifting by, it shows the speed.</summary>
internal static class Scenery
{
    private const int ToysPerLeap = 25;

    public static void AddTo(SceneObject road)
    {
        Shape[] toys =
        [
            RoundTree(Palette.Lime), House(Palette.Cream, Palette.Coral), Fir(), RoundTree(Palette.Blush),
            Fir(), House(Palette.Lemon.Lighter(0.4f), Palette.Azure), RoundTree(Palette.Leaf.Lighter(0.25f)),
        ];
        var meshes = toys.Select((toy, i) => (toy + Mat()).ToMesh($"road.toy{i}")).ToArray();
        const float spacing = RoadManager.Leap / ToysPerLeap;
        for (var step = 0; Board.Rear + step * spacing < Board.Front; step++)
        {
            // Steps 3 and 28 both give 3, and so the same toy exactly one leap apart. Without the
            // wrap the row would no longer repeat.
            var i = step % ToysPerLeap;
            // Even steps stand in a near band and odd ones in a far band, with at least 1.2
            // between the two.
            var away = i % 2 == 0 ? Noise.Range(3.8f, 4.8f, i) : Noise.Range(6, 7.5f, i);
            var toy = road.AddChild($"Toy{step}", new Vector3(-away, Board.TableHeight, Board.Rear + step * spacing));
            toy.Layer = Layers.Default;
            toy.Transform.LocalScale = new Vector3(Noise.Range(0.8f, 1.05f, i, seed: 1));
            toy.AddComponent(new MeshFilter { SharedMesh = meshes[i % meshes.Length] });
            toy.AddComponent(new MeshRenderer { SharedMaterial = Finish.Matte });
        }
    }

    // They stand outside the projector's square, so each has a felt mat to tie it to the table.
    private static Shape Mat() => Cylinder(0.44f, 0.025f, sides: 28).Paint(Color.Hex(0x7FCFA5));

    private static Shape Trunk() => Cylinder(0.07f, 0.45f, sides: 10).Paint(Palette.Caramel);

    private static Shape RoundTree(Color leaves) => Trunk() + Sphere(0.36f, 20).Move(0, 0.7f, 0).Paint(leaves);

    /// <summary>
    /// The tiers are lifted by 0.22, 0.46 and 0.70. Each step of 0.24 is less than the height of
    /// any cone (0.46, 0.42, 0.38), so the tiers overlap and leave no gap.
    /// </summary>
    private static Shape Fir() => Trunk() + Repeat(3, tier =>
        Cone(0.38f - 0.08f * tier, 0.46f - 0.04f * tier, sides: 20).Move(0, 0.22f + 0.24f * tier, 0)
            .Paint(Palette.Teal.Lighter(0.15f + 0.1f * tier)));

    private static Shape House(Color walls, Color roof)
    {
        var gable = Profile.Through((-0.4f, 0.45f), (0.4f, 0.45f), (0, 0.85f)).Rounded(0.05f, 2, closed: true);
        var door = Box(0.16f, 0.28f, 0.02f).Move(0, 0.14f, 0.3f).Paint(Palette.Caramel);
        // The walls end at x = 0.28, so the panes, 0.02 thick, stand out by 0.01 on the side that
        // faces the road.
        var windows = Repeat(2, i => Box(0.02f, 0.15f, 0.14f).Move(0.28f, 0.28f, 0.26f * i - 0.13f))
            .Paint(Palette.Azure);
        return RoundedBox(0.56f, 0.5f, 0.6f, 0.03f, steps: 1).OnGround().Paint(walls)
            + Extrude(gable, 0.7f, bevel: 0.02f, steps: 1).Paint(roof) + door + windows;
    }
}
