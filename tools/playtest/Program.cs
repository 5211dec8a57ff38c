using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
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
return playtest.Parse(args).Invoke();
