/*
 * Checks when CountDownComponent reports, ends and pauses. The constructor starts a count of three
 * for each test, and _reports collects every value that the listener receives.
 */
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

public sealed class CountDownTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the world exists before the scene object is made.
    /// </summary>
    private readonly EmptyWorld _world = new();
    private readonly CountDownComponent _countDown = new SceneObject("count").AddComponent<CountDownComponent>();
    private readonly List<double> _reports = [];

    public CountDownTests()
    {
        _countDown.AddListener(_reports.Add);
        _countDown.Play(3);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Ticks_run_to_one_below_zero_and_then_end()
    {
        _world.Run(7);

        Assert.Equal([2, 1, 0, -1], _reports);
    }

    [Fact]
    public void An_unscaled_count_by_frames_runs_with_the_clock_stopped_and_pauses_itself()
    {
        (_countDown.isDuration, _countDown.isScale, Time.Scale) = (false, false, 0);
        // Runs longer than the three seconds, so a count that failed to pause would pass 181
        // reports.
        _world.Run(4);

        Assert.InRange(_reports.Count, 180, 181);
        Assert.True(_countDown.isPause);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_stop_forgets_the_begun_tick_and_a_pause_keeps_it(bool stops, int ticks)
    {
        // A tick takes a second. If the first 0.6 s is kept, 0.6 s more completes one; if
        // forgotten, none.
        _world.Run(0.6f);
        if (stops)
            _countDown.Stop();
        else
            _countDown.Pause();
        _world.Run(2);
        _countDown.Play(3);
        _world.Run(0.6f);

        Assert.Equal(ticks, _reports.Count);
    }
}
