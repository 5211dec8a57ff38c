/*
 * Checks the debug panel, which needs a game started in test mode, and the balancing curves, which
 * need no game at all. The panel tests click and type as a user would, then read the level or the
 * obstacle list from the managers that the panel writes to.
 */
namespace Crunchway.Game.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// The game starts at level 1. Lower or empty input closes the panel without effect, while 1.5
    /// is no whole number and 99999999999 exceeds the int range, so both leave it open.
    /// </summary>
    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("-3", 1, false)]
    [InlineData("", 1, false)]
    [InlineData("1.5", 1, true)]
    [InlineData("99999999999", 1, true)]
    public void Only_a_higher_level_is_taken_and_what_is_no_number_keeps_the_panel_open(
        string typed, int level, bool staysOpen)
    {
        using var game = TestGame.Start(new GameSetup { TestMode = true });
        var panel = game.Open<GMViewComponent>(Controls.Debug);

        game.Click(panel.inputField_lv);
        game.Runtime.Input.Type(typed);
        game.Click(panel.btn_lv);

        Assert.Equal((level, staysOpen), (LevelManager.Instance.GetLv(), panel.IsRunning));
    }

    /// <summary>
    /// The first toggle starts switched on, so flipping 1, 3 and 31 leaves 3 and 31. Flipping only
    /// 1 leaves none, and the list falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 31 }, new[] { 3, 31 })]
    [InlineData(new[] { 1 }, new[] { 1 })]
    public void The_toggles_choose_the_obstacles_and_none_means_the_first(int[] flipped, int[] spawning)
    {
        using var game = TestGame.Start(new GameSetup { TestMode = true });
        var panel = game.Open<GMViewComponent>(Controls.Debug);
        var toggles = game.FindAll<Toggle>().ToArray();

        // Ids count from 1 and the array from 0.
        foreach (var id in flipped)
            game.Click(toggles[id - 1]);
        game.Click(panel.btn_obsList);

        Assert.Equal(spawning, TestGMObsManager.Instance.GetGMList());
    }

    [Fact]
    public void The_balancing_curves_pass_through_their_known_points()
    {
        // No game is started here to clear the static state, so the test does it.
        GameStatics.Reset();
        var curves = TestManager.Instance;

        Assert.Equal(32.1, curves.GetItemPrice(level: 2, index: 1), 0.001);
        Assert.Equal((450, 4320), (curves.GetItemPrice(1, 2), curves.GetItemPrice(1, 3)));
        Assert.Equal((8, 21600), (curves.GetItemRevenue(1, 1), curves.GetItemRevenue(1, 5)));
        // Revenue doubles on reaching level 50. If both figures are rounded to whole numbers, they
        // can differ by up to 2 × 0.5 + 0.5 = 1.5.
        Assert.Equal(2 * curves.GetItemRevenue(49, 4), curves.GetItemRevenue(50, 4), 1.5);
    }
}
