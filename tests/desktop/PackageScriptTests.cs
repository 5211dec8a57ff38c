/*
 * Runs the play, test and playtest commands in a ScriptClone whose machine each case sets up, and
 * then compares the exit code, the printed text, the packages installed and the dotnet calls.
 * Packages may be missing, renamed or impossible to install, but the command has to end with 0 and
 * reach its program each time.
 */
namespace Crunchway.Desktop.Tests;

/// <summary>
/// The commands install the system packages that the machine misses, say so and go on; where they cannot, they say
/// which, and go on all the same.
/// </summary>
public sealed class PackageScriptTests
{
    /// <summary>
    /// On a fresh machine the tests look for this followed by libgl1 and a space, so further names
    /// have to come after the first.
    /// </summary>
    private const string Installing = "Installing missing system packages: ";

    [Fact]
    public void Play_installs_what_the_machine_misses_or_names_it_and_starts_the_game_either_way()
    {
        (string Machine, Action<ScriptClone> Make, string[] Installs, string Says)[] machines =
        [
            ("has everything", _ => { }, [], ""),
            ("has never heard of the font", clone => clone.Machine(installed: AllBut("fonts-noto-cjk")),
                ["fonts-noto-cjk"], $"{Installing}fonts-noto-cjk"),
            ("knows the font but has not installed it",
                clone => clone.Machine(installed: AllBut("fonts-noto-cjk"), known: ["fonts-noto-cjk"]),
                ["fonts-noto-cjk"], $"{Installing}fonts-noto-cjk"),
            ("is fresh", clone => clone.Machine(installed: []), ScriptClone.GamePackages, $"{Installing}libgl1 "),
            ("has no apt-get", clone =>
            {
                // With no apt-get there is nothing to try, so no install is expected, only the
                // message.
                clone.Machine(installed: AllBut("fonts-noto-cjk"));
                clone.Remove("apt-get");
            }, [], "Missing system packages: fonts-noto-cjk. Not installed, as there is no apt-get"),
            ("fails to install", clone =>
            {
                // The attempt counts as an install even though it fails, which is why the font is
                // expected in the list and in the message.
                clone.Machine(installed: AllBut("fonts-noto-cjk"));
                clone.BreakInstalls();
            }, ["fonts-noto-cjk"], "Missing system packages: fonts-noto-cjk. Not installed, as apt-get could not"),
            ("has an index without the font",
                clone => clone.Machine(installed: AllBut("fonts-noto-cjk", "libxext6"), index: AllBut("fonts-noto-cjk")),
                ["libxext6"], "Missing system packages: fonts-noto-cjk. Not installed, as the package index has never"),
            ("has a release that renamed ALSA's library", clone => clone.Machine(
                installed: AllBut("libasound2"), index: [.. AllBut("libasound2"), "libasound2t64"], provided: ["libasound2"]),
                ["libasound2t64"], $"{Installing}libasound2t64 or libasound2"),
            ("has ALSA's library under its new name",
                clone => clone.Machine(installed: [.. AllBut("libasound2"), "libasound2t64"]), [], ""),
            ("has no package tools", clone =>
            {
                // Without dpkg-query the script cannot tell what is missing, so the expected text
                // is conditional and starts on the list of packages.
                clone.Machine(installed: []);
                clone.Remove("apt-get");
                clone.Remove("dpkg-query");
            }, [], "If something is missing, install your system's equivalents of: libgl1 "),
        ];

        foreach (var (machine, make, installs, says) in machines)
        {
            // A new clone for each case, so that installs and calls of one machine do not show up
            // in the next.
            using var clone = new ScriptClone();
            make(clone);
            var (exitCode, output) = clone.Run("play", ["--help"]);
            // The cases share one test, so each failure has to name its machine.
            var context = $"On a machine that {machine}, it printed: {output}";
            Assert.True(exitCode == 0, context);
            // The last dotnet call has to be the game with its argument passed on. With no call at
            // all the result is null, which fails as well.
            Assert.True(clone.DotnetCalls.LastOrDefault()?.EndsWith("Crunchway.Desktop.dll --help"), context);
            Assert.True(installs.SequenceEqual(clone.Installs), $"{context}\nIt installed: {string.Join(' ', clone.Installs)}");
            // A case that expects no message demands silence: the word packages may not be printed
            // at all.
            Assert.True(says == "" ? !output.Contains("packages") : output.Contains(says), context);
        }
    }

    [Fact]
    public void Test_and_playtest_install_what_they_need_on_a_fresh_machine_and_go_on()
    {
        using var clone = new ScriptClone();
        clone.Machine(installed: []);
        var (exitCode, output) = clone.Run("test", []);
        Assert.True(exitCode == 0 && output.Contains($"{Installing}libgl1 ") && output.Contains("1 passed, 0 failed"), output);
        // The order counts: the game's packages first, then those for the tests.
        Assert.Equal([.. ScriptClone.GamePackages, .. ScriptClone.TestPackages], clone.Installs);

        // Makes the same clone fresh again. The comparison below holds only if this also starts
        // the list of installs anew, as it expects nothing from the first run.
        clone.Machine(installed: []);
        (exitCode, output) = clone.Run("playtest", ["balance"]);
        Assert.True(exitCode == 0 && output.Contains($"{Installing}libgl1 "), output);
        Assert.Equal(ScriptClone.GamePackages, clone.Installs);
        Assert.EndsWith("Crunchway.Playtest.dll balance", clone.DotnetCalls.Last());
    }

    /// <summary>
    /// Keeps the order of the game's packages, which the index and installed lists are built on; a
    /// name that is not among them changes nothing.
    /// </summary>
    private static string[] AllBut(params string[] missing) => [.. ScriptClone.GamePackages.Except(missing)];
}
