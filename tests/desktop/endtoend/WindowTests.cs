/*
 * Checks that clicks land and progress is kept when the window has an odd shape, is minimised, or
 * its program is ended by a signal. Each test prepares a save, drives the game through a Sitting,
 * and reads the file back from the desk.
 */
using Crunchway.Content;

namespace Crunchway.Desktop.Tests;

public sealed class WindowTests
{
    private const string EarningsLevel = "1AttributeLv1";

    [Theory]
    [InlineData(true, 270, 480)]
    [InlineData(false, 700, 400)]
    public void Every_click_counts_once_and_a_termination_saves(bool windowManager, int width, int height)
    {
        using var desk = new Desk(windowManager) { WindowSize = new(width, height), Saved = Save.Fresh.WithGold(1e9) };
        using var game = desk.Play();

        game.Click(Controls.BuyEarnings, times: 4);
        game.OpenSettings();
        game.Interrupt("TERM");

        // The level starts at 1, so four clicks make 5; a lost click would give 4 and a doubled
        // one 6.
        Assert.Equal(5, desk.Saved.Get(EarningsLevel, 0));
    }

    [Fact]
    public void Minimising_saves_a_changed_wheel_even_with_a_decimal_comma_and_a_kill_loses_nothing()
    {
        var secondWheel = new Vector2(850, 835);
        using var desk = new Desk { Saved = Save.Fresh.WithEverythingOpen().WithGold(1234.5) };
        desk.Variables["LANG"] = "de_DE.UTF-8";
        using var game = desk.Play();

        game.Minimise();
        // The key's arrival shows that the game has written the file, as long as the prepared save
        // lacks it.
        game.WaitUntil(() => desk.Saved.Values.ContainsKey(EarningsLevel));
        game.Restore();
        game.WaitForMainScreen();

        game.Click(Controls.Garage);
        game.PressUntilGone(secondWheel, Palette.Azure);
        game.WaitForMainScreen();
        game.Minimise();
        game.WaitUntil(() => desk.Saved.Scene == 2);
        // KILL cannot be caught, so the game has no chance to save now: what is read below was on
        // disk already.
        game.Program.Signal("KILL");
        game.Program.WaitForExit();

        Assert.Equal(2, desk.Saved.Scene);
        // The half of 1234.5 must come back after a decimal point, though the German locale writes
        // a comma.
        Assert.Matches(@"^\d+\.5$", desk.Saved.Get("GameGold", ""));
    }
}
