/*
 * Writes the chosen parts of the gallery, each into a subfolder of its own, and reports how many
 * files each wrote. Create declares the options, and its action turns them into part names and
 * strip options for Run. The Parts table serves both ends: its keys are the values that the
 * command line accepts, and its functions do the writing. Choosing the scenes also measures how
 * obstacles approach, which adds figures but no files.
 */
using System.CommandLine;
using Crunchway.Content;

namespace Crunchway.Playtest;

public static class GalleryCommand
{
    // Each part fills the folder of its name, and returns the paths of the files that it wrote.
    private static readonly Dictionary<string, Func<string, StripOptions, IReadOnlyList<string>>> Parts = new()
    {
        ["obstacles"] = ObstacleGallery.Write,
        ["scenes"] = (folder, _) => SceneGallery.Write(folder),
        ["screens"] = (folder, _) => ScreenGallery.Write(folder),
        ["icons"] = (folder, _) => IconGallery.Write(folder),
        ["sounds"] = (folder, _) => SoundGallery.Write(folder),
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write into" };
        var parts = Choice("--part", "Only these parts", Parts.Keys);
        var obstacles = Choice("--only", "Only the strips of these obstacles", Lineup.Obstacles);
        obstacles.HelpName = "NAME";
        var detailed = new Option<bool>("--detailed") { Description = "Ten frames for each obstacle instead of five" };
        var fast = new Option<bool>("--fast") { Description = "Crushes the obstacles at top speed" };
        var command = new Command("gallery", "Writes pictures and sounds of the game for a person to review.")
        {
            folder, parts, obstacles, detailed, fast,
        };
        command.SetAction(parsed =>
        {
            var only = parsed.GetValue(obstacles) ?? [];
            var strips = new StripOptions(
                only.Length > 0 ? only : Lineup.Obstacles, parsed.GetValue(detailed), parsed.GetValue(fast));
            // Naming obstacles without naming parts narrows the run to the obstacles. Parts that
            // are named win: with both options given, the obstacle names only matter if the
            // obstacles part is among those chosen.
            string[] usual = only.Length > 0 ? ["obstacles"] : [.. Parts.Keys];
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(parts) is [_, ..] chosen ? chosen : usual, strips);
        });
        return command;
    }

    /// <summary>
    /// Several values may follow one option name, or the name may be repeated. A value outside the
    /// list is refused while parsing, so Run can look parts up without checking.
    /// </summary>
    private static Option<string[]> Choice(string name, string description, IEnumerable<string> values) =>
        new Option<string[]>(name) { Description = description, AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. values]);

    private static void Run(string folder, string[] parts, StripOptions strips)
    {
        // The files are written while this dictionary is built. A part named twice is run once;
        // without Distinct the repeated key would throw.
        var written = parts.Distinct().ToDictionary(
            part => part,
            part => Parts[part](Directory.CreateDirectory(Path.Join(folder, part)).FullName, strips).Count);
        Report.Table(
            ["folder", "files"], written.Select(part => new object[] { Path.Join(folder, part.Key), part.Value }));
        // Values are objects because whole file counts and fractional shares go into the same
        // JSON.
        var figures = written.ToDictionary(part => part.Key, part => (object)part.Value);
        if (written.ContainsKey("scenes"))
        {
            // Shares of an obstacle's rectangle on its way to the wheel. None may pass under a control, so the first must
            // be 0; the second is near 1 where obstacles come in from the edge of the window.
            var (covered, outside) = ApproachGallery.Write();
            (figures["approach_covered_max"], figures["approach_outside_max"]) = (covered, outside);
        }
        Report.Json(figures);
    }
}
