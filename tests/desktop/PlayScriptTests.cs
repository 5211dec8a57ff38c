namespace Crunchway.Desktop.Tests;

/// <summary>Runs ./play in a small copy of the repository, with a dotnet that only notes what it was asked to do.</summary>
public sealed class PlayScriptTests : IDisposable
{
    // Files are stamped with a clock that moves in steps of a few milliseconds.
    private static readonly TimeSpan ClockStep = TimeSpan.FromMilliseconds(20);

    private readonly ScriptClone _clone = new();
    /// <summary>
    /// Handed to the script on each run, so a key set in one step stays until a later step changes
    /// or removes it.
    /// </summary>
    private readonly Dictionary<string, string?> _environment = [];

    [Fact]
    public void Play_builds_after_a_fresh_clone_and_any_change_and_else_starts_at_once()
    {
        (string Change, Action Make, bool Builds)[] steps =
        [
            ("a fresh clone", () => { }, true),
            ("nothing", () => { }, false),
            ("a touched source file", () => File.SetLastWriteTime(_clone["clone/src/desktop/Program.cs"], DateTime.Now), true),
            ("a touched content file", () => File.AppendAllText(_clone["clone/content/Lineup.cs"], "//"), true),
            ("a deleted source file", () => File.Delete(_clone["clone/src/game/Game.cs"]), true),
            ("a new build setting", () => File.WriteAllText(_clone["clone/Directory.Build.props"], ""), true),
            ("a deleted program", () => File.Delete(_clone["clone/artifacts/bin/Crunchway.Desktop/debug/Crunchway.Desktop.dll"]), true),
            ("nothing, once more", () => { }, false),
            ("a build that fails", () =>
            {
                File.WriteAllText(_clone["fail"], "");
                File.SetLastWriteTime(_clone["clone/src/desktop/Program.cs"], DateTime.Now);
            }, true),
            ("nothing after a failed build", () => File.Delete(_clone["fail"]), true),
            ("an edit while it builds", () =>
            {
                File.WriteAllText(_clone["edit"], "");
                File.SetLastWriteTime(_clone["clone/src/desktop/Program.cs"], DateTime.Now);
            }, true),
            ("nothing after that edit", () => { }, true),
            ("nothing at last", () => { }, false),
            ("a new file of build settings", () => File.WriteAllText(_clone["clone/BuildSettings.user"], "<Project />"), true),
            ("nothing after it", () => { }, false),
            ("an edited file of build settings", () => File.AppendAllText(_clone["clone/BuildSettings.user"], "\n"), true),
            ("a deleted file of build settings", () => File.Delete(_clone["clone/BuildSettings.user"]), true),
            ("a key in the environment", () => _environment["CrunchwayAdAppKey"] = "k1d8a6f2b9c3e7", true),
            ("the same key", () => { }, false),
            ("another key", () => _environment["CrunchwayAdAppKey"] = "k5e0c4a7d1f9b2", true),
            ("the key gone", () => _environment.Remove("CrunchwayAdAppKey"), true),
        ];

        foreach (var (change, make, builds) in steps)
        {
            // Without this pause a change could get the same time stamp as the run before it and
            // go unnoticed.
            System.Threading.Thread.Sleep(ClockStep);
            make();
            var calls = Play();
            Assert.True(builds == calls.Any(call => call.StartsWith("build ")), $"After {change}: {string.Join("; ", calls)}");
            Assert.All(calls.Where(call => call.StartsWith("build ")), call => Assert.Contains("--disable-build-servers", call));
        }
    }

    public void Dispose() => _clone.Dispose();

    private string[] Play()
    {
        var (exitCode, output) = _clone.Run("play", ["--help"], [.. _environment.Select(setting => (setting.Key, setting.Value))]);
        // A failing exit code is accepted only while the file that makes builds fail is there;
        // otherwise the script's output becomes the message.
        Assert.True(exitCode == 0 || File.Exists(_clone["fail"]), output);
        return _clone.DotnetCalls;
    }
}
