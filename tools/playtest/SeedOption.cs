/*
 * Makes a new --seed option for each command, defaulting to 1.
 */
using System.CommandLine;

namespace Crunchway.Playtest;

internal static class SeedOption
{
    public static Option<int> Create() =>
        new("--seed") { Description = "Repeats a run", HelpName = "N", DefaultValueFactory = _ => 1 };
}
