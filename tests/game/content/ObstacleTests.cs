/*
 * Rolls the wheel over obstacles on a test track and looks at what becomes of them. The first two
 * tests read the live obstacle from the track: when it is crushed, how far its vertices stretch
 * and where loose blocks end up. The others need no track: one builds a template that must be
 * refused, and one starts a whole game to fetch the pictures.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class ObstacleTests
{
    public static TheoryData<string> Names => [.. Lineup.Obstacles];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_obstacle_stands_on_the_road_gives_under_the_wheel_and_does_not_tear(string name)
    {
        const float farthestVertex = 1.2f;
        Assert.InRange(Obstacles.Named(name).Model.Bounds.Min.Y, -0.03f, 0.01f);
        using var track = new TestTrack(name);

        // Just short of the obstacle it must still stand, and with the wheel at its middle it must
        // be crushed. The last roll carries the wheel past, so the vertices are measured after the
        // whole crush.
        track.RollTo(-1.1f);
        Assert.False(track.Obstacle.IsCrushed);
        track.RollTo(0);
        Assert.True(track.Obstacle.IsCrushed);
        track.RollTo(1.1f);

        // TransformVector leaves the position out, so each length is measured from the mesh's own
        // origin, wherever the obstacle stands. One vertex flung away is enough to fail.
        Assert.All(
            track.Obstacle.SceneObject.GetComponentsInChildren<MeshFilter>().SelectMany(filter =>
                filter.Mesh.Vertices.Select(filter.Transform.TransformVector)),
            vertex => Assert.InRange(vertex.Length(), 0, farthestVertex));
        Assert.Empty(track.Log.Exceptions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3.2f)]
    public void Toppled_blocks_tumble_out_of_the_way_of_the_wheel_and_the_next_obstacle(float speedFactor)
    {
        using var track = new TestTrack("block_tower");
        track.Player.SetGmSpeed(speedFactor);

        track.RollTo(0);
        track.Run(seconds: 1);

        Assert.All(
            ((ExplodeCrushable)track.Obstacle)._rigidParts,
            block => Assert.InRange(MathF.Abs(block.Transform.Position.X), 0.42f, 2));
    }

    [Fact]
    public void A_squash_obstacle_that_the_wheel_could_never_reach_is_refused()
    {
        var huge = Obstacle.Named("mattress").Shape(Shapes.Box(2, 0.4f, 2).OnGround(), Finish.Matte)
            .Squashes(Shape.Empty);

        Assert.Contains("mattress", Assert.Throws<InvalidOperationException>(() => ObstacleTemplate.Of(huge)).Message);
    }

    [Fact]
    public void Every_obstacle_wheel_and_scene_has_a_picture_that_fits_its_frame()
    {
        using var game = TestGame.Start(Save.Fresh);
        var sets = EndlessObsManager.Instance;

        // Scenes count from 1 and the index from 0, hence i + 1.
        var sprites = Lineup.Obstacles.Concat(Lineup.Scenes.Select(scene => scene.Wheel)).Select(sets.GetSprite)
            .Concat(Lineup.Scenes.Select(
                (_, i) => sets.GetSceneObsSprite(WheelSceneManager.Instance.GetSceneObsId(i + 1))));

        Assert.All(sprites.Select(sprite => sprite!.Texture!).Append(Resources.Load<Texture>("WindowIcon")!), picture =>
        {
            // More than a tenth of the pixels must be opaque, so an empty picture fails. A first
            // row that is wholly transparent shows that the thing is not cut off at that edge.
            Assert.True(picture.Pixels.Count(pixel => pixel.A == byte.MaxValue) > picture.Pixels.Length / 10);
            Assert.All(picture.Pixels[..picture.Width], pixel => Assert.Equal(0, pixel.A));
        });
    }
}
