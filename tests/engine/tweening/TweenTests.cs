/*
 * Checks how tweens start, loop, die and chain. Each test sets them up on an object in an
 * EmptyWorld, which advances them as it runs. The tests then read the object's position or the
 * tween's own state.
 */
namespace Crunchway.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_delayed_yoyo_starts_from_the_value_of_that_moment_and_returns_to_it()
    {
        using var world = new EmptyWorld();
        var thing = new SceneObject("thing").Transform;
        var completions = 0;
        thing.TweenLocalX(10, 1).SetDelay(0.5f).SetLoops(2, yoyo: true).OnComplete(() => completions++);
        thing.LocalPosition = new Vector3(2, 0, 0);

        world.Run(1);
        // Half a second into the first loop the easing has covered three quarters of the way from
        // 2 to 10. A start of 0, read at creation, would give 7.5.
        Assert.Equal(8, thing.LocalPosition.X, 0.01f);
        world.Run(2);
        Assert.Equal((2, 1), (thing.LocalPosition.X, completions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_owner_never_completes(bool byDestroying)
    {
        using var world = new EmptyWorld();
        var thing = new SceneObject("thing");
        var tween = thing.Transform.TweenScale(2, 1);
        if (byDestroying)
            thing.Destroy();
        else
            Tween.KillAll(thing);
        world.Run(2);

        Assert.Equal((true, false), (tween.IsKilled, tween.IsComplete));
    }

    [Fact]
    public void A_sequence_runs_a_path_and_then_a_shake_that_ends_where_it_began()
    {
        using var world = new EmptyWorld();
        var thing = new SceneObject("thing").Transform;
        new Sequence()
            .Append(thing.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1, resolution: 10).SetEase(Ease.Linear))
            .Append(thing.TweenShake(1, new Shake(1, 10, 45, Snapping: false, FadeOut: true)));

        world.Run(0.5f);
        Near.Equal(new Vector3(1, 1, 0), thing.Position, within: 0.02f);
        world.Run(0.6f);
        // The shake is 0.1 seconds in and swings about the path's end, not about the place where
        // the sequence was built.
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), thing.Position), 0.5f, 1.01f);
        world.Run(1);
        Near.Equal(new Vector3(2, 0, 0), thing.Position);
    }
}
