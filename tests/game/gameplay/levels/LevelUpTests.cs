/*
 * Checks experience, level-ups and the gold they pay, from the level arithmetic up to the views
 * and the written save. Tests start a game from a prepared Save, raise the level through
 * LevelManager or the screen, and compare live gold, owed gold and saved gold. A reward is owed
 * for a while before it reaches the live figure, and a save made in between has to include it.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class LevelUpTests
{
    /// <summary>
    /// These are the levels being reached, so the save starts one below.
    /// </summary>
    private const int UnlocksAModel = 2;
    private const int UnlocksNothing = 4;

    private static LevelManager Levels => LevelManager.Instance;

    [Fact]
    public void Experience_stops_at_a_full_level_and_only_a_full_level_is_taken()
    {
        using var game = TestGame.Start();
        var max = Levels.GetLvMaxExp();

        // Two short of the maximum is not a full level, so SetNextValue must leave the level at 1.
        // Adding 5 would then overshoot by 3, and the surplus is dropped.
        Assert.False(Levels.AddExpAndCheck(max - 2));
        Levels.SetNextValue(1);
        Assert.Equal(1, Levels.GetLv());

        Assert.True(Levels.AddExpAndCheck(5));
        Assert.Equal(max, Levels.GetCurExp());
        Levels.SetNextValue(1);
        Assert.Equal((2, 0), (Levels.GetLv(), Levels.GetCurExp()));
    }

    [Fact]
    public void The_last_level_cannot_be_left()
    {
        using var game = TestGame.Start(Save.Fresh.WithEverythingOpen());
        // An oversized level must end up as the last one, and the full experience added next must
        // neither raise it nor leave gold owed.
        Levels.SetLV(int.MaxValue);
        Levels.AddExpAndCheck(Levels.GetLvMaxExp());

        Levels.SetNextValue(3);

        Assert.Equal(Curves.MaxPlayerLevel, Levels.GetLv());
        Assert.Equal(0, OwedGold.Total);
    }

    [Fact]
    public void At_the_last_level_nothing_offers_a_level_up()
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(Curves.MaxPlayerLevel).WithFullExperience());
        // A standing wheel crushes nothing, so no other income disturbs the gold comparison.
        game.Player.SetGmSpeed(0);
        var gold = GameGlobalData.gold;
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
        Assert.False(game.Find<MainViewComponent>().btn_lvUp.IsRunning);

        // The view is requested directly, past the button, to show that the request itself is
        // refused at the last level.
        UIViewManager.Instance.ShowView<LevelUPView>(Mediators.LEVELUP_VIEW_INIT);
        game.Run(seconds: 1);
        Assert.False(game.IsShowing<LevelUPViewComponent>());
        Assert.DoesNotContain(game.FindAll<Image>(), image => image.SceneObject.Name == "img_bg_base");

        // Clicks where the triple button would be, so a view that was hidden but still active
        // would be caught.
        game.Click(Controls.TripleReward);
        game.Run(seconds: 2);
        Assert.Equal((Curves.MaxPlayerLevel, gold, 0), (Levels.GetLv(), GameGlobalData.gold, OwedGold.Total));
    }

    [Theory]
    [InlineData(UnlocksAModel)]
    [InlineData(UnlocksNothing)]
    public void A_save_at_any_moment_of_a_tripled_reward_holds_it_exactly_once(int newLevel)
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(newLevel - 1).WithFullExperience().WithGold(7));
        game.Player.SetGmSpeed(0);

        Levels.SetNextValue(3);
        // Read after the level has risen, because the revenue depends on the state of the game at
        // that moment.
        var expected = 7 + 3.0 * GameDataConfig.Instance.GetSceneLvUpRevenue();
        game.Run(seconds: 0.5f);
        // The save already holds the tripled reward while the live figure stays at 7, as the check
        // at 1.5 seconds confirms.
        Assert.Equal(expected, game.Pause().Gold, 6);

        // Reaching this level opens the unlock view, which has to be confirmed before the gold is
        // paid out.
        if (newLevel == UnlocksAModel)
            game.Click(game.Find<UnlockViewComponent>().sure_btn);
        game.Run(seconds: 1);
        Assert.Equal(7, GameGlobalData.gold);
        Assert.Equal(expected, game.Pause().Gold, 6);

        // Three seconds in, the reward has reached the live gold. The save on quitting must then
        // not add the owed amount a second time.
        game.Run(seconds: 1.5f);
        Assert.Equal(expected, GameGlobalData.gold, 6);
        Assert.Equal(expected, game.Quit().Gold, 6);
    }

    [Fact]
    public void The_first_level_up_pays_at_least_what_it_shows()
    {
        using var game = TestGame.Start(Save.Fresh.WithFullExperience());
        var shown = GameDataConfig.Instance.GetSceneLvUpRevenue();

        Assert.Equal(50, shown);
        Assert.True(game.TakeLevelUp() >= shown);
    }

    [Fact]
    public void The_reward_is_five_average_crushes_of_each_open_scene_at_this_scenes_gold_value()
    {
        // Scene 3 is open but has nothing unlocked.
        using var game = TestGame.Start(Save.Fresh.With("BLv", 2).WithAttribute(AttributeType.GoldValue, 6)
            .With("UnlockSceneList", "1:1,2:1,3:1").With("BUnlockObs", "1:2:1,2:1:1,7:1:1,10:1:0,"));
        // Each model's revenue is rounded up on its own before the average is taken, so the order
        // of rounding matters to the result.
        static float Pays(int model, int level) => MathF.Ceiling(
            ObsUpgradeRevenueManager.Instance.GetObsUpgradeRevenue(model, level) * (float)Curves.GoldValue(6));

        // Scene 1 averages its two unlocked models, 1 at level 2 and 2 at level 1. Scene 2 has
        // only model 7. Model 10 is locked, so scene 3 adds nothing and must not cause a division
        // by zero.
        Assert.Equal(
            MathF.Ceiling(5 * (Pays(1, 2) + Pays(2, 1)) / 2 + 5 * Pays(7, 1)),
            GameDataConfig.Instance.GetSceneLvUpRevenue());
    }
}
