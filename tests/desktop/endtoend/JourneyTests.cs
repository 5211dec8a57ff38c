/*
 * Plays two sittings on one desk, with the mouse and the picture alone, to check that progress
 * survives a restart. The first earns, buys, levels up and closes; the second loads that save,
 * buys once more and closes. What is compared is the save file, read after each sitting has ended.
 */
using Crunchway.Content;

namespace Crunchway.Desktop.Tests;

public sealed class JourneyTests
{
    // The video ends on a green tick, which covers the place of the button's middle.
    private static readonly Vector2 EndOfOk = Controls.Ok with { X = 320 };

    [Fact]
    public void A_new_player_crushes_buys_levels_up_with_a_video_and_finds_it_all_there_next_time()
    {
        using var desk = new Desk();
        using (var game = desk.Play())
        {
            game.TapUntil(() => game.Sees(Controls.BuySpeed, Palette.Leaf));
            game.Click(Controls.BuySpeed);

            game.TapUntil(() => game.Sees(Controls.LevelUp, Palette.Gold));
            game.Click(Controls.LevelUp);
            game.Press(Controls.TripleReward, Palette.Azure);
            game.PressUntilGone(EndOfOk, Palette.Leaf);
            game.WaitForMainScreen();
            game.Close();
        }

        var first = desk.Saved;
        Assert.Equal((2, 2), (first.Level, first.Get("1AttributeLv0", 0)));
        Assert.StartsWith("1:1:1,2:1:1,3:1:0,", first.Get("BUnlockObs", ""));

        using (var game = desk.Play())
        {
            game.Press(Controls.BuySpeed, Palette.Leaf);
            // Opening the settings makes sure that the purchase has been handled before the window
            // is closed.
            game.OpenSettings();
            game.Close();
        }

        var second = desk.Saved;
        // One purchase more than in the first sitting: 2 has become 3, where a lost save would
        // have begun again.
        Assert.Equal((2, 3), (second.Level, second.Get("1AttributeLv0", 0)));
        Assert.Equal(first.Values["BUnlockObs"], second.Values["BUnlockObs"]);
        // Gold moves during the second sitting, so it is held to a range: from 1000 it may end
        // between 500 and 2000.
        Assert.InRange(second.Gold, first.Gold / 2, first.Gold * 2);
    }
}
