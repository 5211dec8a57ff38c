/*
 * Declares the soak command and runs it: the parsed hours and seed go to Run, which plays a
 * scripted game through Soak. The result then feeds a table and JSON, and SoakResult.Passed sets
 * the exit code. One seed goes to both the game and Soak.
 */
using System.CommandLine;

namespace Crunchway.Playtest;

public static class SoakCommand
{
    private const double MostHours = 10_000;

    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = "How long to play, in game hours",
            HelpName = "H",
            DefaultValueFactory = _ => 1,
        };
        // Both ends are excluded, so 0 and 10000 fail, and so does NaN, since it satisfies neither
        // comparison. Text that is not a number adds no error here.
        hours.Validators.Add(given =>
        {
            if (given.Tokens is [var text]
                && double.TryParse(text.Value, out var value) && value is not (> 0 and < MostHours))
                given.AddError($"--hours must be between 0 and {MostHours}.");
        });
        var seed = SeedOption.Create();
        var command = new Command("soak", "Clicks at random, and watches for faults and leaks.") { hours, seed };
        command.SetAction(parsed => Run(TimeSpan.FromHours(parsed.GetValue(hours)), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(TimeSpan duration, int seed)
    {
        // Declared outside the using block so the reports can read it after the game is disposed.
        SoakResult result;
        using (var game = new ScriptedGame(new GameSetup { Save = Soak.AtTopSpeed, Seed = seed }))
        {
            // Disposed before the exceptions are printed, while the game, which holds the log, is
            // still open.
            using (var progress = new ProgressLine("Soaking"))
                result = new Soak(game, seed).Run(duration, progress.Show);
            foreach (var (exception, count) in game.Log.Exceptions)
                Console.Error.WriteLine($"{count} times: {exception}");
        }

        Report.Table(["figure", "value", "goal"],
        [
            ["game hours", result.Hours, ""],
            ["distance", result.Distance, ""],
            ["crushes", result.Crushes, ""],
            ["obstacles passed uncrushed", result.Missed, 0],
            ["longest wait for a crush (s)", result.LongestWaitS, $"at most {SoakResult.WaitAllowanceS}"],
            ["exceptions", result.Exceptions, 0],
            ["heap growth (MB)", result.HeapGrowthMb, $"at most {SoakResult.HeapAllowanceMb}"],
            ["growth in scene objects", result.ObjectGrowth, "flat"],
        ]);
        Report.Json(result);
        // A shell or build script sees 0 only when Passed holds; a single missed obstacle gives 1.
        return result.Passed ? 0 : 1;
    }
}
