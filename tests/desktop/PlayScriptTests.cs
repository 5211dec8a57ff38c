namespace Crunchway.Desktop.Tests;

/// <summary>
/// Runs ./play in a small copy of the repository, with a dotnet on the path that only notes what it was asked to do.
/// </summary>
public sealed class PlayScriptTests : IDisposable
{
    // Files are stamped with a clock that moves in steps of a few milliseconds.
    private static readonly TimeSpan ClockStep = TimeSpan.FromMilliseconds(20);

    private const string FakeDotnet = """
        #!/usr/bin/env bash
        echo "$*" >> "$DOTNET_CALLS"
        [[ $1 == build ]] || exit 0
        cd "$CLONE"
        [[ -e $FAIL_BUILD ]] && exit 1
        [[ -e $EDIT_DURING_BUILD ]] && touch src/game/Edited.cs && rm "$EDIT_DURING_BUILD"
        mkdir -p artifacts/bin/Crunchway.Desktop/debug && touch artifacts/bin/Crunchway.Desktop/debug/Crunchway.Desktop.dll
        """;

    private readonly TempFolder _folder = new();

    public PlayScriptTests()
    {
        var repository = FindRepository();
        Directory.CreateDirectory(_folder["clone/scripts"]);
        File.Copy(Path.Join(repository, "play"), _folder["clone/play"]);
        File.Copy(Path.Join(repository, "scripts/common.sh"), _folder["clone/scripts/common.sh"]);
        foreach (var file in new[] { "src/desktop/Program.cs", "src/game/Game.cs", "content/Lineup.cs" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_folder[$"clone/{file}"])!);
            File.WriteAllText(_folder[$"clone/{file}"], "");
        }

        Directory.CreateDirectory(_folder["bin"]);
        File.WriteAllText(_folder["bin/dotnet"], FakeDotnet);
        using var chmod = new ChildProcess("chmod", ["+x", _folder["bin/dotnet"]]);
        chmod.WaitForExit();
    }

    [Fact]
    public void Play_builds_after_a_fresh_clone_and_any_change_and_else_starts_at_once()
    {
        (string Change, Action Make, bool Builds)[] steps =
        [
            ("a fresh clone", () => { }, true),
            ("nothing", () => { }, false),
            ("a touched source file", () => File.SetLastWriteTime(_folder["clone/src/desktop/Program.cs"], DateTime.Now), true),
            ("a touched content file", () => File.AppendAllText(_folder["clone/content/Lineup.cs"], "//"), true),
            ("a deleted source file", () => File.Delete(_folder["clone/src/game/Game.cs"]), true),
            ("a new build setting", () => File.WriteAllText(_folder["clone/Directory.Build.props"], ""), true),
            ("a deleted program", () => File.Delete(_folder["clone/artifacts/bin/Crunchway.Desktop/debug/Crunchway.Desktop.dll"]), true),
            ("nothing, once more", () => { }, false),
            ("a build that fails", () =>
            {
                File.WriteAllText(_folder["fail"], "");
                File.SetLastWriteTime(_folder["clone/src/desktop/Program.cs"], DateTime.Now);
            }, true),
            ("nothing after a failed build", () => File.Delete(_folder["fail"]), true),
            ("an edit while it builds", () =>
            {
                File.WriteAllText(_folder["edit"], "");
                File.SetLastWriteTime(_folder["clone/src/desktop/Program.cs"], DateTime.Now);
            }, true),
            ("nothing after that edit", () => { }, true),
            ("nothing at last", () => { }, false),
        ];

        foreach (var (change, make, builds) in steps)
        {
            System.Threading.Thread.Sleep(ClockStep);
            make();
            var calls = Play();
            Assert.True(builds == calls.Any(call => call.StartsWith("build ")), $"After {change}: {string.Join("; ", calls)}");
            Assert.All(calls.Where(call => call.StartsWith("build ")), call => Assert.Contains("--disable-build-servers", call));
        }
    }

    public void Dispose() => _folder.Dispose();

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "play")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }

    private string[] Play()
    {
        File.Delete(_folder["calls"]);
        using var play = new ChildProcess("bash", [_folder["clone/play"], "--help"],
            ("PATH", $"{_folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}"),
            ("CLONE", _folder["clone"]), ("DOTNET_CALLS", _folder["calls"]), ("FAIL_BUILD", _folder["fail"]), ("EDIT_DURING_BUILD", _folder["edit"]));
        play.WaitForExit();
        return File.Exists(_folder["calls"]) ? File.ReadAllLines(_folder["calls"]) : [];
    }
}
