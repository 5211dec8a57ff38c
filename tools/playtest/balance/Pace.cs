/*
 * Plays one scene twice from the same save and seed, once untouched and once tapped, and compares
 * the crushes that a Ledger records.
 */
namespace Crunchway.Playtest;

/// <summary>How one scene crushes with all its models and no upgrades, left alone and tapped.</summary>
public sealed record Pace(int Scene, double LongestIdleGap, int IdleCrushes, int TappedCrushes)
{
    private const double Seconds = 180;

    public double TapGain => (double)TappedCrushes / IdleCrushes;

    public static Pace Of(int scene, int seed)
    {
        var setup = new GameSetup { Save = Save.Fresh.WithEverythingOpen().WithScene(scene), Seed = seed };
        var idle = CrushTimes(setup, game => game.Step());
        // Each tap also runs the game for half a second.
        var tapped = CrushTimes(setup, game => new Hand(game).Tap());
        // Gaps lie between neighbouring crushes, so times 1, 3 and 8 give 5. Fewer than two idle
        // crushes leave no gap, and Max throws.
        return new Pace(scene, idle.Zip(idle.Skip(1)).Max(gap => gap.Second - gap.First), idle.Length, tapped.Length);
    }

    private static double[] CrushTimes(GameSetup setup, Action<ScriptedGame> playOn)
    {
        using var game = new ScriptedGame(setup);
        game.RunToMainScreen();
        var ledger = Ledger.Open();
        while (ledger.Now < Seconds)
            playOn(game);
        return [.. ledger.Crushes.Select(crush => crush.Time)];
    }
}
