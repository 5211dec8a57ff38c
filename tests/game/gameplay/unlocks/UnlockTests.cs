/*
 * Checks how scenes and models open and how a damaged save is repaired. Tests start a game from a
 * Save with chosen entries, act through the scene managers where needed, and mostly read the
 * outcome from the save that Quit returns. That way a test covers reading, repairing and writing
 * back in one pass.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class UnlockTests
{
    [Fact]
    public void A_scene_opens_and_is_announced_once_its_level_is_passed()
    {
        // This is the last level before scene 2 opens. Checking at that level must not open it;
        // passing the level does.
        var unlock = Curves.OpeningLevel(2) - 1;
        using var game = TestGame.Start(Save.Fresh.WithLevel(unlock).WithFullExperience());
        WheelSceneManager.Instance.CheckUnlockScene(unlock);
        Assert.False(WheelSceneManager.Instance.GetIsUnlock(2));

        game.TakeLevelUp();

        game.WaitFor<WheelUnlockViewComponent>();
        Assert.Equal("1:1,2:1,3:0,4:0,5:0,6:0,7:0,8:0,9:0", game.Quit().Get("UnlockSceneList", ""));
    }

    [Fact]
    public void Models_that_are_due_together_open_one_to_a_level_up_in_the_tables_order()
    {
        using var game = TestGame.Start();
        var level = Curves.UnlockLevel(scene: 1, place: 2);

        var opened = Enumerable.Range(0, 3).Select(_ => WheelSceneObsManager.Instance.CheckObsUnlock(level));

        // Both models are due at this level, yet each call opens one. The third finds nothing left
        // and returns 0.
        Assert.Equal([2, 3, 0], opened);
    }

    [Fact]
    public void Moving_to_a_closed_scene_works_and_to_one_that_does_not_exist_changes_nothing()
    {
        using var game = TestGame.Start();

        // Scene 3 is still closed in a new save but exists, so the move counts. Scene 10 is past
        // the last, so it is logged and the move to 3 stands.
        WheelSceneManager.Instance.SetCurSceneId(3);
        WheelSceneManager.Instance.SetCurSceneId(10);

        Assert.True(game.Log.Mentions("no scene 10"));
        Assert.Equal(3, game.Quit().Scene);
    }

    [Theory]
    [InlineData("BLv", 0, 1)]
    [InlineData("BExp", -4, 0)]
    [InlineData("SceneId", 10, 1)]
    public void An_unusable_number_falls_back_and_the_rest_of_the_save_stays(string key, int saved, int fallback)
    {
        using var game = TestGame.Start(Save.Fresh.WithGold(55).With(key, saved));

        var written = game.Quit();

        Assert.Equal((fallback, 55), (written.Get(key, saved), written.Gold));
        // A copy of the save is kept when something in it had to be replaced, and the log names
        // the entry.
        Assert.True(game.Store.KeptCopy && game.Log.Mentions(key));
    }

    /// <summary>
    /// Gaps left by extra commas and entries that are simply absent are no damage. In the last row
    /// the first entry for model 2 wins over its duplicate, while level 0, a word for a level and a
    /// missing field make an entry unreadable. Surviving entries keep their order and missing ones
    /// are appended, with the first model or scene open.
    /// </summary>
    [Theory]
    [InlineData("UnlockSceneList", "1:1,2:1", "1:1,2:1,3:0,4:0,", false)]
    [InlineData("UnlockSceneList", "3:1:7,x:1,,2", "3:1,1:1,2:0,4:0,", true)]
    [InlineData("BUnlockObs", "3:1:1,,7:4:1,", "3:1:1,7:4:1,1:1:1,2:1:0,4:1:0,", false)]
    [InlineData("BUnlockObs", "2:5:1,2:9:1,1:0:1,3:two:1,4:2", "2:5:1,1:1:1,3:1:0,4:1:0,", true)]
    public void A_saved_list_loses_only_its_unreadable_items_and_gains_what_it_lacks(
        string key, string saved, string writtenStart, bool isDamaged)
    {
        using var game = TestGame.Start(Save.Fresh.With(key, saved));

        // Only the start is compared, because the written list goes on with the remaining ids.
        Assert.StartsWith(writtenStart, game.Quit().Get(key, ""));
        Assert.Equal(isDamaged, game.Store.KeptCopy);
    }
}
