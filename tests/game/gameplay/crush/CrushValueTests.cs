/*
 * Places the wheel by hand before a standing obstacle and checks the crush value, the threshold it
 * has to pass and the dent it makes. StandingBefore sets the speed to 0 and lets the obstacle
 * grow, and PlaceWheel then moves the player and triggers the crush directly. No frame runs in
 * between, so the wheel stays exactly where a test put it.
 */
namespace Crunchway.Game.Tests;

public sealed class CrushValueTests
{
    /// <summary>How far a vertex may buckle beyond the wheel's imprint while the dent is shallow.</summary>
    private const float Buckle = 0.02f;

    [Theory]
    [InlineData(-0.95f)]
    [InlineData(-0.5f)]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void The_crush_value_is_how_far_the_wheel_is_past_the_centre_over_the_reach(float share)
    {
        using var game = StandingBefore("paint_tin", out var tin);
        // A threshold of 2 is above each share tested, so the tin is not crushed while its value
        // is being measured.
        tin._collectionValue = 2;
        var reach = tin.GetMaxCollisionDistance() + tin.radius;

        // With a share of -0.5 the wheel stands half a reach before the centre, and the value must
        // be -0.5.
        PlaceWheel(game, tin.ZPos + share * reach);

        Assert.Equal(share, tin.GetCrushValue(), 1e-4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_value_strictly_above_the_collection_value_crushes_and_never_one_collected_by_hand(bool manual)
    {
        using var game = StandingBefore("paint_tin", out var tin);
        tin._isManualCollect = manual;
        var collection = tin._collectionValue;

        tin.SetCrush(collection);
        Assert.False(tin.IsCrushed);

        // BitIncrement gives the next larger float, the smallest value that is strictly above the
        // threshold.
        tin.SetCrush(MathF.BitIncrement(collection));
        Assert.Equal(!manual, tin.IsCrushed);

        tin.SetCrush(1);
        // The value still reaches 1 for a tin collected by hand; only the crush and its experience
        // are withheld.
        Assert.Equal((!manual, 1f), (tin.IsCrushed, tin.GetCrushValue()));
        Assert.Equal(manual ? 0 : 1, LevelManager.Instance.GetCurExp());
    }

    [Fact]
    public void Until_the_crush_no_vertex_moves_farther_than_the_wheel_has_pressed_in()
    {
        using var game = StandingBefore("paint_tin", out var tin);
        var mesh = tin._meshFilter!;
        var rest = mesh.SharedMesh.Vertices;
        var steps = 0;

        // Starts 0.05 outside the reach, where nothing is touched yet, and closes in by 0.01 until
        // the tin is crushed.
        for (var gap = tin.GetMaxCollisionDistance() + tin.radius + 0.05f; gap > 0 && !tin.IsCrushed; gap -= 0.01f)
        {
            PlaceWheel(game, tin.ZPos - gap);
            var (toWorld, press) = (mesh.Transform.LocalToWorld, new WheelPress(tin, mesh.Transform));
            // The depth is the wheel's radius minus the distance to the nearest vertex of the
            // undented mesh, or 0 while that vertex is out of reach. With a radius of 1 and a
            // distance of 0.9 it would be 0.1.
            var pressedIn = Math.Max(0, BaseCrushable.WheelRadius - rest.Min(vertex =>
                press.DistanceTo(Vector3.Transform(vertex, toWorld))));
            // Both shapes are taken to world space first, so the movement is in the same units as
            // the depth.
            var moved = rest.Zip(mesh.Mesh.Vertices).Max(pair =>
                Vector3.Distance(Vector3.Transform(pair.First, toWorld), Vector3.Transform(pair.Second, toWorld)));

            Assert.InRange(moved, 0, pressedIn + Buckle);
            steps++;
        }

        Assert.True(tin.IsCrushed);
        // The count shows that the dent was checked over many small steps and not crushed at the
        // first.
        Assert.InRange(steps, 20, 100);
    }

    /// <summary>The wheel stands, and the first obstacle has grown to its full size.</summary>
    private static TestGame StandingBefore(string model, out BaseCrushable first)
    {
        var game = Roadside.RunOver([model]);
        PlayerManager.Instance.SetGMSpeed(0);
        game.Run(seconds: 0.5f);
        first = Roadside.Obstacles.First();
        Assert.False(first.IsTouched);
        return game;
    }

    private static void PlaceWheel(TestGame game, float z)
    {
        game.Player.Transform.Position = game.Player.Transform.Position with { Z = z };
        CrushableController.Instance.Crush();
    }
}
