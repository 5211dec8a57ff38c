namespace Crunchway.Core;

public static class StartUpFailure
{
    /// <summary>Ends the game for want of a file or asset, leaving the save as it was.</summary>
    public static void Report(string what) => Application.Fail($"\"{what}\" is missing or damaged.");
}
