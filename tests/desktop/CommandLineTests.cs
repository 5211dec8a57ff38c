/*
 * Passes command lines to CommandLine.Run and checks the options that reach the game, the exit
 * code and the error text. The local Play takes the game's place: it records its options and
 * returns 0, so options that are still null mean that it was never called.
 */
namespace Crunchway.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Each_option_reaches_the_game_by_itself()
    {
        // Each expectation is the defaults with one change, so an option that altered anything
        // else as well would fail the comparison.
        var plain = new DesktopOptions(DataFolder.UsualLocation);
        (string Arguments, DesktopOptions Expected)[] cases =
        [
            ("", plain),
            ("--data-dir here", plain with { DataFolder = Path.GetFullPath("here") }),
            ("--size 300x400", plain with { Size = new PixelSize(300, 400) }),
            ("--test-mode", plain with { Game = new(TestMode: true) }),
            ("--no-sdk", plain with { Game = new(NoSdk: true) }),
            ("--ad-test", plain with { Phone = new() { AdTest = true } }),
            ("--ad-debug", plain with { Phone = new() { AdDebug = true } }),
            ("--analytics-test", plain with { Phone = new() { AnalyticsTest = true } }),
            ("--analytics-debug", plain with { Phone = new() { AnalyticsDebug = true } }),
        ];

        Assert.All(cases, row => Assert.Equal((row.Expected, 0, ""), Run(row.Arguments)));
    }

    [Theory]
    [InlineData("--sise 540x960", "--sise")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 540x99999", "540x960")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_wrong_command_line_gets_one_line_and_no_game(string arguments, string hint)
    {
        var (options, exitCode, errors) = Run(arguments);

        Assert.Null(options);
        Assert.NotEqual(0, exitCode);
        // Single fails unless exactly one line is left after the final line break is trimmed. The
        // hint is the option at fault or, for a bad size, an example of a good one.
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (DesktopOptions? Options, int ExitCode, string Errors) Run(string arguments)
    {
        DesktopOptions? given = null;
        var errors = new StringWriter();
        // Dropping empty pieces makes an empty string a command line without arguments, not one
        // with an empty argument.
        var exitCode = CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), Play, errors);
        return (given, exitCode, errors.ToString());

        int Play(DesktopOptions options)
        {
            given = options;
            return 0;
        }
    }
}
