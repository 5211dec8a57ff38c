/*
 * Checks the endless road: its leaps ahead, the recentring of the run, the obstacles' spacing, and
 * what happens when models cannot be loaded. One test follows the road frame by frame at extreme
 * speed and compares positions as the camera sees them. Another deletes templates from a scratch
 * package before the game reads it. The last measures gaps between neighbouring obstacles after
 * the road has been running.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class RoadTests
{
    /// <summary>At five times the top speed, a frame of the longest step takes the wheel about half of this.</summary>
    private const float FramesTravel = 1;

    [Fact]
    public void The_road_leaps_on_and_the_run_is_recentred_unseen()
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(5).WithAttribute(AttributeType.Speed, 999));
        PlayerManager.Instance.SetGMSpeed(5);
        game.Step();
        var (road, camera) = (RoadManager.Instance.Piece!, game.Find<CameraFollow>().Transform);
        var view = camera.GetComponent<Camera>()!;
        List<float> leaps = [];

        // One leap more than a recentring takes, so the list also shows the road carrying on
        // normally afterwards.
        while (leaps.Count < RoadManager.LeapsPerRecentring + 1)
        {
            var roadZ = road.LocalPosition.Z;
            Transform[] watched = [game.Player.Transform, .. Roadside.Obstacles.Select(each => each.Transform)];
            // Offsets from the camera are compared, because recentring shifts world positions
            // while the picture must stay the same.
            var inView = watched.Select(each => each.Position - camera.Position).ToArray();

            game.Step(Roadside.Stall);

            foreach (var (thing, before) in watched.Zip(inView))
            {
                // An obstacle may disappear only when its last place, taken with a margin of 0.7,
                // was outside the camera's view.
                if (thing.IsDestroyed)
                    Assert.False(view.Frustum.Intersects(new Bounds(camera.Position + before, new Vector3(0.7f))));
                else
                    Assert.InRange(Vector3.Distance(before, thing.Position - camera.Position), 0, FramesTravel);
            }

            Assert.InRange(road.Position.Z - game.Player.Transform.Position.Z, 0, RoadManager.Leap + 2);
            if (road.LocalPosition.Z != roadZ)
                leaps.Add(road.LocalPosition.Z - roadZ);
        }

        // The fourth leap coincides with the recentring: 50 forward and 200 back make -150.
        Assert.Equal([50, 50, 50, -150, 50], leaps);
        Assert.InRange(Roadside.Obstacles.Count, 3, 20);
        // The manager's own count must match the scene, or removed obstacles would still be
        // counted.
        Assert.Equal(Roadside.Obstacles.Count, EndlessObsManager.Instance.Count);

        Roadside.StartAgain();
        Assert.Equal(RoadManager.Leap, road.LocalPosition.Z);
        game.RunUntil(() => Roadside.Obstacles.First().IsCrushed, seconds: 3);
    }

    [Fact]
    public void Any_model_that_loaded_stands_in_for_the_rest_and_without_one_the_game_says_so()
    {
        using var package = ScratchPackage.OfTheGame();
        var setup = new GameSetup { PackageFolder = package.Folder };
        // Deletes the model's template from the package folder. It has to happen before a game
        // starts on that folder.
        void Lose(string model) => File.Delete(package.PathOf(RunTemplates.Key($"barriers.{model}")));

        Lineup.Obstacles.Except(["drum"]).ToList().ForEach(Lose);
        using (var game = TestGame.Start(setup))
        {
            // Waits until the run has moved on, so that obstacles added along the way are checked
            // as well as the opening ones.
            game.RunUntil(() => EndlessObsManager.Instance.ProcessIndex > 3);
            Assert.All(Roadside.Obstacles, obstacle => Assert.Equal("drum", obstacle.obsData.ObsPath));
        }

        // The first game has been disposed by now, so the second starts afresh on a package
        // without a single obstacle.
        Lose("drum");
        using var failing = new TestGame(setup);
        failing.RunUntil(() => failing.Runtime.Failure is not null);
        Assert.Contains("barriers", failing.Runtime.Failure);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(999)]
    public void Obstacles_stand_the_interval_apart_from_edge_to_edge(int intervalLevel)
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(5).WithAttribute(AttributeType.Interval, intervalLevel));
        game.Run(seconds: 8);

        // IntervalValue is the fraction taken off the base gap of 0.8, so a value of 0.25 would
        // leave 0.6.
        var gap = 0.8 * (1 - AttributeDataManager.Instance.GetIntervalStruct(1, intervalLevel).IntervalValue);
        foreach (var (first, next) in Roadside.Obstacles.Zip(Roadside.Obstacles.Skip(1)))
        {
            // ZPos marks the centre of an obstacle, so half of each width comes off. Centres 2
            // apart with widths 1 and 1.4 leave a gap of 0.8.
            var halfWidths = (first.BoundsCollider.Size.X + next.BoundsCollider.Size.X) / 2;
            Assert.Equal(gap, next.ZPos - first.ZPos - halfWidths, tolerance: 0.001);
        }
    }
}
