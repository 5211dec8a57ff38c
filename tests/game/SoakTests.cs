/*
 * Runs a five-minute soak on a game set to top speed, with one fixed seed for both game and soak.
 */
namespace Crunchway.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Minutes_of_ill_treatment_miss_no_obstacle_and_leak_nothing()
    {
        const int Seed = 7;
        using var game = new TestGame(new GameSetup { Save = Soak.AtTopSpeed, Seed = Seed });

        var result = new Soak(game, Seed).Run(TimeSpan.FromMinutes(5));

        Assert.True(result.Passed, result.ToString());
    }
}
