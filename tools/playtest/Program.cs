/*
 * Runs the playtest subcommand named in the arguments and returns its exit code, or 1 with a
 * message when it cannot run.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using Crunchway.Desktop;
using Crunchway.Playtest;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var playtest = new Command("playtest", "Plays the real game by script, and reports on it.")
{
    new HelpOption(),
    GalleryCommand.Create(),
    BalanceCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // The library's own handler would swallow CannotRunException before the catch below could see
    // it.
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (CannotRunException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
