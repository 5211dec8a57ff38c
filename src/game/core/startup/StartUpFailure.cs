namespace Crunchway.Core;

public static class StartUpFailure
{
    /// <summary>Ends the game for want of a file or asset, leaving the save as it was.</summary>
    public static void Report(string what) => Application.Fail($"\"{what}\" is missing or damaged.");

    /// <summary>Ends the game for bundles that each wait for the next to load, and so would wait for ever.</summary>
    public static void ReportCircle(string table, IReadOnlyList<AssetBundleData> circle)
    {
        var names = circle.Select(row => row.debugName).ToArray();
        Application.Fail(names is [var only]
            ? $"\"{table}\" is damaged: {only} depends on itself."
            : $"\"{table}\" is damaged: {string.Join(", ", names[..^1])} and {names[^1]} depend on each other.");
    }
}
