using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>How well each scene shows its obstacles coming, as close together as they get and as far apart.</summary>
public static class ApproachGallery
{
    public const float Seconds = 60;

    // Half the time the wheel rolls by itself, then it is driven at its top speed, where the camera trails furthest.
    private const float TapEvery = 0.25f;

    public static readonly int[] IntervalLevels = [Curves.MaxIntervalLevel, 1];

    public static (float Covered, float Outside) Write()
    {
        List<object[]> rows = [];
        var (covered, outside) = (0f, 0f);
        using (var progress = new ProgressLine("Approaches"))
        {
            for (var id = 1; id <= Lineup.Scenes.Count; id++)
            {
                foreach (var level in IntervalLevels)
                {
                    var watch = Watch(id, level);
                    rows.Add([
                        Lineup.Scenes[id - 1].Name, level, watch.Watched, 100 * watch.CoveredMax, 100 * watch.OutsideMax,
                        watch.WaitingMean,
                    ]);
                    (covered, outside) = (Math.Max(covered, watch.CoveredMax), Math.Max(outside, watch.OutsideMax));
                }
                progress.Show((double)id / Lineup.Scenes.Count);
            }
        }

        Report.Table(["scene", "interval level", "obstacles", "covered %", "outside %", "waiting ahead"], rows);
        return (covered, outside);
    }

    /// <summary>A run of that scene at that interval level, from a save with everything open.</summary>
    public static ApproachWatch Watch(int scene, int intervalLevel, float seconds = Seconds)
    {
        var save = Save.Fresh.WithEverythingOpen().WithScene(scene)
            .WithAttribute(AttributeType.Interval, intervalLevel);
        using var game = new ScriptedGame(new GameSetup { Save = save, Seed = scene });
        game.RunToMainScreen();
        var watch = new ApproachWatch();
        var frames = (int)MathF.Round(seconds / ScriptedGame.FrameTime);
        var tapFrames = (int)MathF.Round(TapEvery / ScriptedGame.FrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame > frames / 2 && frame % tapFrames == 0)
                PlayerManager.Instance.SetPlayerMove(true);
            game.Step();
            watch.Look(game);
        }

        return watch;
    }
}
