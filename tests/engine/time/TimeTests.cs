using System.Collections;

namespace Crunchway.Engine.Tests;

public sealed class TimeTests
{
    [Fact]
    public void With_the_clock_stopped_only_unscaled_waits_end()
    {
        using var world = new EmptyWorld();
        var owner = new SceneObject("owner").AddComponent<Probe>();
        var scaled = owner.StartRoutine(Await(Wait.Seconds(1)));
        var real = owner.StartRoutine(Await(Wait.RealSeconds(1)));
        var timer = Timer.Register(1, null);
        Time.Scale = 0;
        world.Run(1.1f);
        Assert.Equal((false, false, true), (scaled.IsDone, timer.IsCompleted, real.IsDone));

        Time.Scale = 1;
        world.Run(1.1f);
        Assert.Equal((true, true), (scaled.IsDone, timer.IsCompleted));
    }

    [Fact]
    public void A_routine_resumes_once_a_frame_and_ends_when_its_object_is_switched_off()
    {
        using var world = new EmptyWorld();
        var owner = new SceneObject("owner").AddComponent<Probe>();
        var rounds = 0;
        owner.StartRoutine(Count());
        world.Step(3);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        world.Step(3);

        Assert.Equal(4, rounds);

        IEnumerator Count()
        {
            while (++rounds > 0)
                yield return Wait.EndOfFrame;
        }
    }

    [Fact]
    public void A_looping_timer_keeps_its_beat_and_a_stall_does_not_make_it_leap()
    {
        using var world = new EmptyWorld();
        var beats = 0;
        Timer.Register(0.11f, () => beats++, isLooped: true);
        world.Run(11.05f);
        world.Runtime.RunFrame(60);

        Assert.Equal(100, beats);
    }

    private static IEnumerator Await(Wait wait)
    {
        yield return wait;
    }
}
