/*
 * Checks the game clock and what hangs on it: routines, waits, timers and the local time. Each
 * test drives an EmptyWorld, by Step and Run or by RunFrame with a frame length of its own. A
 * frame moves the game on by at most 0.1 seconds, which several expected values rest on.
 */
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

        // One round at the start and one in each of three frames make 4. Switching the object on
        // again does not revive the routine.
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
        Timer.Register(0.13f, () => beats++, isLooped: true);
        world.Run(13.02f);
        // The 100th beat falls at 13 seconds. The long frame adds only 0.1, which ends at about
        // 13.12, short of the next beat at 13.13.
        world.Runtime.RunFrame(60);

        Assert.Equal(100, beats);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(10, 1)]
    [InlineData(5, 0.5)]
    public void Down_to_ten_frames_a_second_the_game_keeps_real_time(int framesPerSecond, float pace)
    {
        using var world = new EmptyWorld();

        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
            world.Runtime.RunFrame(1f / framesPerSecond);

        // At 5 frames a second each frame of 0.2 counts as 0.1, so 50 frames make 5 seconds.
        Assert.Equal(10 * pace, Time.Now, 0.001);
    }

    [Fact]
    public void A_stall_goes_by_in_full_on_the_local_clock_while_the_game_steps_over_it()
    {
        var start = new DateTime(2030, 1, 1, 12, 0, 0);
        using var world = new EmptyWorld(host => host with { StartedAt = start });

        world.Runtime.RunFrame(60);

        Assert.Equal((start.AddMinutes(1), 0.1f), (Time.Local, Time.Unscaled));
    }

    private static IEnumerator Await(Wait wait)
    {
        yield return wait;
    }
}
