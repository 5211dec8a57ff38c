using Crunchway.Content;

namespace Crunchway.Game.Tests;

/// <summary>How things give way to the wheel, watched frame by frame from its first touch until they give.</summary>
public sealed class YieldingTests
{
    // The tyres are about this wide, and the vertex styles feel them as a ball, which is narrower at its sides.
    private const float TreadHalfWidth = 0.27f;
    private const float DeepestBite = 0.09f;

    // What lies this far from the tread has not been reached.
    private const float Unreached = 0.12f;
    private const float Sag = 0.03f;

    // Where the tread bears on a thing, a strip of its surface lies this deep in it. When more of the surface does,
    // the wheel is seen to cut through what has not given way.
    private const float Buried = 0.02f;
    private const float MostBuriedShare = 0.05f;

    [Theory]
    [InlineData("orange")]
    [InlineData("rubber_duck")]
    [InlineData("tomato")]
    [InlineData("beach_ball")]
    [InlineData("money_sack")]
    [InlineData("soda_can")]
    [InlineData("layer_cake")]
    [InlineData("crown")]
    [InlineData("drum")]
    [InlineData("paint_tin")]
    [InlineData("bun")]
    [InlineData("banana")]
    [InlineData("sponge")]
    [InlineData("jellyfish")]
    public void The_wheel_never_sinks_into_what_has_not_given_way(string name)
    {
        var deepest = 0f;
        Watch(name, (_, now, axle) => deepest = Math.Max(deepest, now.Max(point => Depth(point, axle))));

        Assert.InRange(deepest, 0, DeepestBite);
    }

    [Theory]
    [InlineData("soda_can")]
    [InlineData("layer_cake")]
    [InlineData("crown")]
    [InlineData("drum")]
    public void Nothing_gives_way_before_the_wheel_reaches_it(string name)
    {
        var sag = 0f;
        Watch(name, (rest, now, axle) => sag = Math.Max(sag, rest.Zip(now)
            .Where(pair => Depth(pair.First, axle) < -Unreached && Depth(pair.Second, axle) < -Unreached)
            .Max(pair => pair.First.Y - pair.Second.Y)));

        Assert.InRange(sag, 0, Sag);
    }

    [Theory]
    [InlineData("soda_can")]
    [InlineData("egg")]
    [InlineData("drum")]
    [InlineData("layer_cake")]
    [InlineData("snowman")]
    [InlineData("crown")]
    public void Only_a_strip_of_a_blended_thing_lies_in_the_tread_before_it_gives(string name)
    {
        var share = 0f;
        Watch(name, (_, now, axle) =>
        {
            var triangles = now.Chunk(3).Select(corners =>
                (Middle: (corners[0] + corners[1] + corners[2]) / 3,
                    Area: Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length()))
                .ToList();
            var buried = triangles.Where(triangle => Depth(triangle.Middle, axle) > Buried).Sum(triangle => triangle.Area);
            share = Math.Max(share, buried / triangles.Sum(triangle => triangle.Area));
        }, everyTriangle: true);

        Assert.InRange(share, 0, MostBuriedShare);
    }

    [Theory]
    [InlineData("cardboard_box")]
    [InlineData("gift_box")]
    public void A_box_folds_down_under_the_wheel_before_it_gives(string name)
    {
        var (standing, sunk) = (0f, 0f);
        Watch(name, (rest, now, _) =>
            (standing, sunk) = (rest.Average(point => point.Y), now.Average(point => point.Y)));

        Assert.InRange(sunk / standing, 0, 0.6f);
    }

    /// <summary>Rolls from the first touch, and shows each frame until it gives: at rest, now, the axle.</summary>
    /// <param name="everyTriangle">Gives the three corners of every triangle, in place of each corner once.</param>
    private static void Watch(string name, Action<Vector3[], Vector3[], Vector3> frame, bool everyTriangle = false)
    {
        using var track = new TestTrack(name);
        track.Run(seconds: 0.5f);
        var rest = Shown(track.Obstacle, everyTriangle);
        track.RollTo(-1.05f);
        for (track.Step(); !track.Obstacle.IsCrushed; track.Step())
        {
            var axle = track.Player.Transform.Position + Vector3.UnitY * BaseCrushable.WheelRadius;
            frame(rest, Shown(track.Obstacle, everyTriangle), axle);
        }
    }

    /// <summary>How deep a point lies in the tyre; less than 0 beside or outside it.</summary>
    private static float Depth(Vector3 point, Vector3 axle) => MathF.Abs(point.X - axle.X) > TreadHalfWidth
        ? -1
        : BaseCrushable.WheelRadius - new Vector2(point.Y - axle.Y, point.Z - axle.Z).Length();

    /// <summary>The corners of the triangles that are drawn, in the world.</summary>
    private static Vector3[] Shown(BaseCrushable obstacle, bool everyTriangle)
    {
        IEnumerable<Vector3> Corners(Renderer renderer, Mesh mesh, Func<int, Vector3> vertex) =>
            renderer.Enabled && renderer.SceneObject.ActiveInHierarchy
                ? (everyTriangle ? mesh.Indices : mesh.Indices.Distinct().Order().ToArray())
                    .Select(i => renderer.Transform.TransformPoint(vertex(i)))
                : [];

        var crushable = obstacle as BlendShapeCrushable;
        return
        [
            .. obstacle.SceneObject.GetComponentsInChildren<MeshRenderer>().SelectMany(renderer =>
                renderer.GetComponent<MeshFilter>()?.Mesh is { } mesh
                    ? Corners(renderer, mesh, i => mesh.Vertices[i])
                    : []),
            .. obstacle.SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>().SelectMany(skin =>
            {
                var (mesh, weight) = (skin.SharedMesh, skin == crushable?._skinnedMesh ? obstacle.Curpercent : 0);
                return Corners(skin, mesh, i => mesh.Vertices[i] + mesh.BlendShapes[0].VertexOffsets[i] * weight);
            }),
        ];
    }
}
