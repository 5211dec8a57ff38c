/*
 * Measures the game's pace and judges it against fixed goals. Run first times each scene alone
 * through Pace, then plays a whole career from a fresh save with the same seed. Goals turns both
 * into figures with ranges, which are printed as tables and as JSON, and the exit code tells
 * whether the run passed.
 */
using System.CommandLine;
using Crunchway.Content;

namespace Crunchway.Playtest;

public static class BalanceCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        var command = new Command("balance", "Plays through to the last scene, and judges the pace.") { seed };
        command.SetAction(parsed => Run(parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var paces = TimeScenes(seed);
        using var game = new ScriptedGame(new GameSetup { Seed = seed });
        Career career;
        // The progress line is disposed before anything else is printed.
        using (var progress = new ProgressLine("Playing"))
            career = Career.Play(game, progress.Show);
        foreach (var exception in game.Log.Exceptions.Keys)
            Console.Error.WriteLine(exception);

        var goals = Goals(career, paces);
        career.PrintTimeline();
        Report.Table(
            ["scene", "longest idle gap (s)", "crushes idle", "crushes tapped"],
            paces.Select(object[] (pace) => [pace.Scene, pace.LongestIdleGap, pace.IdleCrushes, pace.TappedCrushes]));
        Report.Table(
            ["figure", "value", "goal", ""],
            goals.Select(object[] (goal) => [goal.What, goal.Value, goal.Range, goal.IsMet ? "met" : "MISSED"]));
        // Rounded for output only; goals are judged on the full value.
        Report.Json(goals.ToDictionary(goal => goal.Key, goal => Math.Round(goal.Value, 2)));
        // One logged exception in the career fails the run even if all goals are met.
        return goals.All(goal => goal.IsMet) && game.Log.Exceptions.Count == 0 ? 0 : 1;
    }

    private static List<Pace> TimeScenes(int seed)
    {
        using var progress = new ProgressLine("Timing the scenes");
        List<Pace> paces = [];
        for (var scene = 1; scene <= Lineup.Scenes.Count; scene++)
        {
            paces.Add(Pace.Of(scene, seed));
            // Shown after the scene is timed, so the last one brings it to 1.
            progress.Show((double)scene / Lineup.Scenes.Count);
        }

        return paces;
    }

    /// <summary>
    /// A scene that never opened counts as opening when the career ends. Giving up comes after 8
    /// hours, so the last scene would read at least 480 minutes and miss its limit of 360.
    /// </summary>
    private static Goal[] Goals(Career career, List<Pace> paces) =>
    [
        new("first_crush_s", "first crush (s)", career.FirstCrush, AtMost: 4),
        new("first_upgrade_s", "first purchase (s)", career.FirstPurchase, AtMost: 15),
        new("first_level_s", "first level-up (s)", career.FirstLevelUp, AtMost: 45),
        new("longest_wait_s", "longest wait in the first 30 minutes (s)", career.LongestOpeningWait, AtMost: 60),
        new("scene2_min", "second scene opens (min)", career.Opening(2) / 60, AtLeast: 5, AtMost: 10),
        new("scene9_min", "last scene opens (min)", career.Opening(9) / 60, AtLeast: 180, AtMost: 360),
        new("catch_up_s", "a new scene out-earns the old, at worst (s)", career.WorstCatchUp, AtMost: 180),
        new("idle_gap_s", "longest gap with no taps (s)", paces.Max(pace => pace.LongestIdleGap), AtMost: 4),
        new("tap_gain", "crushes tapped over idle, at worst", paces.Min(pace => pace.TapGain), AtLeast: 1.4),
    ];
}
