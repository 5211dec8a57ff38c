/*
 * Checks that settings given to a build by file, environment and command line end up in the
 * program and stay out of its log. Build compiles the desktop project into a temporary folder, and
 * the test looks for the values in the assembly and for the key's effect on a bundle. It then
 * plays that program with the debug options on until a banner shows, and searches the log.
 */
using System.Diagnostics;
using System.Text;

namespace Crunchway.Desktop.Tests;

public sealed class BuildSettingsTests
{
    private const byte BundleKey = 0xC3;

    // Distinct from each other and from the placeholders, so that each can be looked for on its own.
    private static readonly Dictionary<string, string> InTheFile = new()
    {
        ["CrunchwayAdAppKey"] = "kf5d9ee9c2bfe2",
        ["CrunchwayAdSecret"] = "a7f2b57bf8e712952162c0d67d4e3013",
        ["CrunchwayTextKey"] = "t8Kq2wzR",
    };

    private static readonly Dictionary<string, string> InTheEnvironment = new()
    {
        ["CrunchwayAnalyticsKey"] = "2b755e9fd6376ec30a23d143",
    };

    private static readonly Dictionary<string, string> OnTheCommandLine = new()
    {
        ["CrunchwayBackupInterstitialPlacement"] = "spare_interstitial_17",
        ["CrunchwaySecondVideoPlacement"] = "video_two_29",
        ["CrunchwayBackupVideoPlacement"] = "spare_video_43",
    };

    /// <summary>
    /// Bounds the wait for the build, so that one that hangs fails the test.
    /// </summary>
    private static readonly TimeSpan BuildLimit = TimeSpan.FromMinutes(10);

    [Fact]
    public void Settings_given_from_outside_the_tracked_files_reach_the_program_and_never_its_log()
    {
        using var build = new TempFolder();
        var program = Build(build);
        string[] strings = [.. InTheFile.Values, .. InTheEnvironment.Values, .. OnTheCommandLine.Values];

        var code = File.ReadAllBytes(Path.Join(program, "Crunchway.Game.dll"));
        // An assembly keeps its string literals in UTF-16, so the search is for those bytes. The
        // value doubles as the message, to name the setting that did not arrive.
        Assert.All(strings, value => Assert.True(code.AsSpan().IndexOf(Encoding.Unicode.GetBytes(value)) >= 0, value));
        var bundle = Directory.GetFiles(Path.Join(program, "assets", "AssetBundles"))[0];
        // The first four bytes, each XORed with the key, have to spell CWB1, so a bundle packed
        // with another key fails here.
        Assert.Equal("CWB1"u8, File.ReadAllBytes(bundle)[..4].Select(each => (byte)(each ^ BundleKey)).ToArray());

        using var desk = new Desk { ProgramFolder = program, Options = { "--ad-debug", "--analytics-debug" } };
        using (var sitting = desk.Play())
        {
            // A shown banner proves that the game got as far as its ads, so the log has something
            // to search.
            sitting.WaitUntil(() => desk.Log.Contains("onAdShow Banner"));
            sitting.Close();
        }

        // A byte's decimal digits are in every time of day, so only its hexadecimal form can be looked for.
        Assert.All(strings.Append($"0x{BundleKey:X2}"), value => Assert.DoesNotContain(value, desk.Log));
    }

    /// <returns>The folder of the program, built apart with the settings above.</returns>
    private static string Build(TempFolder folder)
    {
        File.WriteAllText(folder["settings.props"], $"""
            <Project>
              <PropertyGroup>
                {string.Concat(InTheFile.Select(setting => $"<{setting.Key}>{setting.Value}</{setting.Key}>"))}
              </PropertyGroup>
            </Project>
            """);
        // Output and packed assets go below the temporary folder, apart from the repository's
        // usual build.
        var artifacts = folder["artifacts"];
        var start = new ProcessStartInfo("dotnet",
        [
            "build", Path.Join(Root, "src", "desktop"), "--disable-build-servers", "--verbosity", "quiet",
            $"-p:ArtifactsPath={artifacts}", $"-p:PackedFolder={artifacts}/packed/assets/",
            $"-p:BuildSettingsFile={folder["settings.props"]}",
            .. OnTheCommandLine.Select(setting => $"-p:{setting.Key}={setting.Value}"),
            $"-p:CrunchwayBundleKey=0x{BundleKey:X2}",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Added to the variables inherited from the test, for the child process alone.
        foreach (var (name, value) in InTheEnvironment)
            start.Environment[name] = value;

        using var dotnet = Process.Start(start)!;
        // Both streams are read while the build runs: once a pipe filled up, dotnet would block on
        // writing and never exit.
        var output = dotnet.StandardOutput.ReadToEndAsync();
        var errors = dotnet.StandardError.ReadToEndAsync();
        if (!dotnet.WaitForExit(BuildLimit))
        {
            // Takes the build's child processes down too. The second wait is needed because
            // ExitCode can be read only after the exit; a killed build then fails the assertion
            // below, along with what it had printed.
            dotnet.Kill(entireProcessTree: true);
            dotnet.WaitForExit();
        }
        Assert.True(dotnet.ExitCode == 0, $"The build failed: {output.Result}{errors.Result}");
        return Path.Join(artifacts, "bin", "Crunchway.Desktop", "debug");
    }

    private static string Root => field ??= FindRoot(AppContext.BaseDirectory);

    /// <summary>
    /// Climbs a folder at each call until the solution file is found. The trailing separator goes
    /// first, as GetDirectoryName would otherwise only strip it and stay in the same folder. Above
    /// the file system's root it returns null, which ends the climb with the exception.
    /// </summary>
    private static string FindRoot(string folder) => File.Exists(Path.Join(folder, "Crunchway.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
            ?? throw new DirectoryNotFoundException("The test runs outside the repository."));
}
