/*
 * Turns the player's arguments into DesktopOptions and hands them to the play function given to
 * Run. The options are static fields that Run lists in a command and Read later looks up in the
 * parsed result. Read runs only inside the command's action, so it sees arguments that have
 * already parsed without errors. Asking for help runs the library's own action instead, and play
 * is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Crunchway.Core;
using Crunchway.Phone;

namespace Crunchway.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Program returns when the game fails.
    /// </summary>
    private const int BadUsage = 2;
    private const int LongestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the save and the log",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.UsualLocation,
    };

    private static readonly Option<PixelSize?> Size = new("--size")
    {
        Description = "The window's size; without it, as tall as fits",
        HelpName = "540x960",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> TestMode = Switch("--test-mode", "Show the debug panel");
    private static readonly Option<bool> NoSdk = Switch("--no-sdk", "Run without the ad and analytics services");
    private static readonly Option<bool> AdTest = Switch("--ad-test", "Complete every ad at once");
    private static readonly Option<bool> AdDebug = Switch("--ad-debug", "Trace ads in the log");
    private static readonly Option<bool> AnalyticsTest = Switch("--analytics-test", "Leave analytics switched off");
    private static readonly Option<bool> AnalyticsDebug = Switch("--analytics-debug", "Trace analytics in the log");

    /// <summary>Shows the help, or says what is wrong, or plays. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<DesktopOptions, int> play, TextWriter errors)
    {
        // A plain Command, unlike RootCommand, has no help option of its own, so one is listed
        // here. A new option must join this list too, or it is not recognized.
        var command = new Command("play", "Crunchway: roll a wheel down an endless road and crush what stands on it.")
        {
            DataDir, Size, TestMode, NoSdk, AdTest, AdDebug, AnalyticsTest, AnalyticsDebug,
            new System.CommandLine.Help.HelpOption(),
        };
        // What play returns becomes the result of Invoke, and so the exit code.
        command.SetAction(parsed => play(Read(parsed)));

        var parsed = command.Parse(arguments);
        // Only the first error is told. The default handler is off so that an exception from play
        // reaches the caller of Run, instead of becoming the library's own message and exit code.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        errors.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }

    private static Option<bool> Switch(string name, string description) => new(name) { Description = description };

    private static DesktopOptions Read(ParseResult parsed) => new(FullPath(parsed.GetRequiredValue(DataDir)))
    {
        Size = parsed.GetValue(Size),
        Game = new LaunchOptions(parsed.GetValue(TestMode), parsed.GetValue(NoSdk)),
        Phone = new PhoneOptions
        {
            AdTest = parsed.GetValue(AdTest),
            AdDebug = parsed.GetValue(AdDebug),
            AnalyticsTest = parsed.GetValue(AnalyticsTest),
            AnalyticsDebug = parsed.GetValue(AnalyticsDebug),
        },
    };

    // Made full, an empty name would be the working folder; the data folder refuses it.
    private static string FullPath(string folder) =>
        folder.Length == 0 ? folder : Path.GetFullPath(folder, Environment.CurrentDirectory);

    /// <summary>
    /// The null returned along with an error does not reach play, since Run stops at errors. Texts
    /// such as 540, 540x and 1x2x3 end there.
    /// </summary>
    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new PixelSize(width, height);

        argument.AddError($"'{text}' is not a size like 540x960, with sides from 1 to {LongestSide}.");
        return null;
    }

    /// <summary>
    /// Gives null for text that is no number or overflows an int, as well as for 0, -5 and 8193.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}
