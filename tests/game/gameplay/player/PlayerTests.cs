/*
 * Checks the wheel that the player steers: its speed under taps, its rolling, the choice of model,
 * what a bomb does, and the camera that follows. Each test starts a TestGame, or a Roadside run
 * over chosen obstacles, and steps it by frames. PlayerManager switches wheels and movement, while
 * the resulting speed, transforms and camera are read from the scene.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// Speed levels 9 and 10 lie either side of the point where the second, different boost takes
    /// over.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Taps_hold_the_speed_at_one_boost_above_base_and_it_ebbs_away(int speedLevel, bool isSecondBoost)
    {
        using var game = TestGame.Start(Save.Fresh.WithAttribute(AttributeType.Speed, speedLevel));
        var player = game.Player;

        // So many taps would pile up far beyond one boost if each added to the last, so ending at
        // exactly one shows the cap.
        for (var tap = 0; tap < 120; tap++)
            game.Click(Controls.TapArea);
        var boost = isSecondBoost ? player.ClickSpeed2 : player.ClickSpeed1;
        Assert.Equal(player.GetCurMinSpeed() + boost, player.Speed, tolerance: 0.02f);

        game.Run(seconds: 6);
        Assert.Equal(player.GetCurMinSpeed(), player.Speed, tolerance: 0.01f);
    }

    [Fact]
    public void The_wheel_touches_the_road_and_rolls_without_sliding()
    {
        using var game = TestGame.Start();
        game.Run(seconds: 2);
        var wheel = game.Player.WheelTransform!;
        var lowest = wheel.Position - Vector3.UnitY * Wheels.Radius;
        // Keeps the contact point in the wheel's own coordinates, so that the same spot on the
        // tread can be found again after the step.
        var onTread = wheel.InverseTransformPoint(lowest);

        game.Step();

        Assert.Equal(0, lowest.Y, tolerance: 0.001f);
        // The contact point of a wheel that rolls without sliding is momentarily at rest. It may
        // therefore move by at most 5 percent of the distance the wheel travels in a frame.
        var slip = Vector3.Distance(lowest, wheel.TransformPoint(onTread));
        Assert.InRange(slip, 0, 0.05f * game.Player.Speed * ScriptedGame.FrameTime);
    }

    [Fact]
    public void Only_the_wheel_chosen_last_is_shown_and_each_is_loaded_once()
    {
        using var game = TestGame.Start();
        var mount = game.Player.wheelParent;

        // The choices in a row follow each other without a frame between them, so a load may
        // finish after a later choice. Only the last may show, such as 3 in the first row, and
        // every part that refers to the wheel must follow it.
        foreach (var choices in new int[][] { [2, 3, 2, 4, 3], [5, 1], [2] })
        {
            foreach (var id in choices)
                PlayerManager.Instance.SelectWheels(id);
            game.Run(seconds: 0.5f);

            var shown = Assert.Single(mount.Children, wheel => wheel.SceneObject.ActiveSelf);
            // Ids count from 1 and the list from 0, so id 3 is found at index 2.
            Assert.Equal(Lineup.Scenes[choices[^1] - 1].Wheel, shown.Name);
            Assert.Same(shown, game.Player.WheelTransform);
            Assert.Same(shown, PlayerManager.Instance.proObj!.mFollowObj);
            Assert.Contains(game.Player.renderVisList, caster => caster.Transform.Parent == shown);
        }

        // The rows use ids 1 to 5, some repeatedly, so five children mean that no wheel was loaded
        // twice.
        Assert.Equal(5, mount.Children.Count);
        Assert.Single(game.Player.BodyParent.Children);
    }

    [Fact]
    public void A_bomb_leaves_the_wheel_rolling_but_deaf_to_taps_until_it_is_revived()
    {
        using var game = Roadside.RunOver(["soda_can"]);
        var bomb = Roadside.Obstacles.First();
        // A child trigger tagged as a bomb turns the ordinary can into one, so the test does not
        // depend on the road producing a bomb.
        var fuse = bomb.SceneObject.AddChild("Fuse");
        fuse.Tag = ObstacleTags.Bomb;
        fuse.AddComponent(new BoxCollider { IsTrigger = true });
        game.RunUntil(() => bomb.IsDestroyed);

        // After the bomb this call leaves the speed at its minimum. The same call after
        // PlayerRevive raises it, so the revive has to come first.
        PlayerManager.Instance.SetPlayerMove(true);
        game.Run(seconds: 0.5f);
        Assert.Equal(game.Player.GetCurMinSpeed(), game.Player.Speed, tolerance: 0.01f);
        Assert.Equal(EndlessObsManager.DefaultIndex, Roadside.Obstacles.Count(each => !each.IsCrushed));

        PlayerManager.Instance.PlayerRevive();
        PlayerManager.Instance.SetPlayerMove(true);
        game.Run(seconds: 0.5f);
        Assert.True(game.Player.Speed > game.Player.GetCurMinSpeed() + 0.1f);
    }

    [Fact]
    public void The_first_crush_comes_within_three_seconds_and_jolts_the_camera_briefly()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => Roadside.Obstacles.First().IsCrushed, seconds: 3);
        var shake = game.Find<Shakeable>();
        Assert.True(shake.shouldShake);

        // The extra half second lets the camera settle back on its follow point.
        game.Run(shake.shakeDuration + 0.5f);

        Assert.False(shake.shouldShake);
        Assert.InRange(Vector3.Distance(shake.Transform.Position, game.Player.camFollowObj.Position), 0, 0.05f);
    }

    [Fact]
    public void A_jolt_does_not_carry_the_camera_off_while_the_clock_stands_still()
    {
        using var game = TestGame.Start();
        var camera = game.WaitFor<CameraFollow>();
        game.Step();
        // The shake begins before time stops. If it built up offsets while the clock stood still,
        // the camera would drift, so the position is compared exactly.
        camera.SetShake(1);
        var before = camera.Transform.Position;

        Time.Scale = 0;
        game.Run(seconds: 3);

        Assert.Equal(before, camera.Transform.Position);
    }
}
