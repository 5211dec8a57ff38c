/*
 * Plays a game for a span of game time under random mishaps and sums up how it fared. Run repeats
 * PlayFrame until the time is up; each frame draws its mishaps from one seeded source, steps the
 * game and then updates the tally. Memory and objects are measured twice, and the difference is
 * reported as growth.
 */
using Crunchway.Content;
using Crunchway.Phone;

namespace Crunchway.Playtest;

/// <summary>Ill-treats a game: clicks all over the screen, stalls frames, pauses it and makes its ads fail.</summary>
public sealed class Soak(ScriptedGame game, int seed)
{
    // Chances for each frame.
    private const double ClickChance = 1 / 8.0;
    /// <summary>
    /// About one every ten seconds at 60 frames a second, against one pause a minute.
    /// </summary>
    private const double StallChance = 1 / 600.0;
    private const double PauseChance = 1 / 3600.0;
    private const double AdFaultChance = 1 / 2400.0;

    private const float LongestStall = 2;

    private readonly Random _random = new(seed);
    private readonly CrushTally _tally = new();
    private double _elapsed;
    private double _distance;

    /// <summary>Everything open, every scene at its top speed, and gold to spend.</summary>
    public static Save AtTopSpeed => Enumerable.Range(1, Lineup.Scenes.Count).Reverse().Aggregate(
        Save.Fresh.WithEverythingOpen().WithGold(1e12),
        (save, scene) => save.WithScene(scene).WithAttribute(AttributeType.Speed, Curves.MaxSpeedLevel));

    /// <summary>
    /// Meant for one call on each instance, since time, distance and tally carry on from where they
    /// stand.
    /// </summary>
    public SoakResult Run(TimeSpan duration, Action<double>? showProgress = null)
    {
        game.RunToMainScreen();
        // The first tenth is left out of the growth: in an hour's run, the measurements fall at
        // 360 s and 3600 s.
        PlayUntil(duration.TotalSeconds / 10);
        var early = Measure();
        PlayUntil(duration.TotalSeconds);
        var late = Measure();
        return new SoakResult(
            Hours: duration.TotalHours,
            Distance: Math.Round(_distance),
            Crushes: _tally.Crushes,
            Missed: _tally.Missed,
            LongestWaitS: Math.Round(_tally.LongestWait, 1),
            Exceptions: game.Log.Exceptions.Values.Sum(),
            HeapGrowthMb: Math.Round((late.Heap - early.Heap) / 1e6, 2),
            ObjectGrowth: late.Objects - early.Objects);

        void PlayUntil(double end)
        {
            // A stall can carry the time past the end, so the last progress may be slightly above
            // 1.
            while (_elapsed < end)
            {
                PlayFrame();
                showProgress?.Invoke(_elapsed / duration.TotalSeconds);
            }
        }
    }

    /// <summary>
    /// Collects first, so that garbage does not count as growth.
    /// </summary>
    private static (long Heap, int Objects) Measure() =>
        (GC.GetTotalMemory(forceFullCollection: true), Scenes.AllObjects().Count());

    private void PlayFrame()
    {
        if (Happens(ClickChance))
            Click();
        if (Happens(PauseChance))
            game.Pause();
        if (Happens(AdFaultChance))
            game.Phone.Ads.FailNextLoad(AnyAdFormat());
        if (Happens(AdFaultChance))
            game.Phone.Ads.FailNextShow(AnyAdFormat());

        // The stall passes in full, as it would for a player; the game itself steps over it.
        var seconds = Happens(StallChance) ? _random.NextSingle() * LongestStall : ScriptedGame.FrameTime;
        game.Step(seconds);
        _elapsed += seconds;
        // Uses the game's own delta, so a stall adds its full length to the elapsed time but not
        // to the distance.
        _distance += game.Player.Speed * Time.Delta;
        _tally.Update(game.Player);
    }

    private void Click()
    {
        var point = new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;
        // Both reach the game before its next step, whereas ScriptedGame.Click lets a frame pass
        // between them.
        game.Runtime.Input.PressPointer(point);
        game.Runtime.Input.ReleasePointer(point);
    }

    /// <summary>
    /// Draws a number whatever the outcome, so adding or moving a call changes all that follows for
    /// the same seed.
    /// </summary>
    private bool Happens(double chance) => _random.NextDouble() < chance;

    private AdFormat AnyAdFormat() => _random.GetItems(Enum.GetValues<AdFormat>(), 1)[0];
}
