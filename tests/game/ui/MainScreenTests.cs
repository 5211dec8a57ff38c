/*
 * Checks the main screen of a running game: how it replaces the loading screen, what taps do on
 * it, how the upgrade rows look and sell, and how tips queue. The tests click at screen positions
 * or send notifications through ApplicationFacade, then compare the view components with the
 * static game data. Since animations and videos take game time, the order of clicks and Run calls
 * is part of each case.
 */
namespace Crunchway.Game.Tests;

public sealed class MainScreenTests
{
    /// <summary>
    /// Enough gold that the price does not stand in the way of a purchase.
    /// </summary>
    private static readonly Save Rich = Save.Fresh.WithGold(1e12);

    private static int SpeedLevel => GameGlobalData.AttributeLvDic[1][(int)AttributeType.Speed];

    [Fact]
    public void The_loading_screen_covers_the_picture_until_the_frame_in_which_the_main_screen_is_up()
    {
        using var game = new TestGame(new GameSetup());
        game.WaitFor<LoadingCurtain>();

        // Stops at the first frame in which either thing happens. Both checks below then look at
        // that same frame, so a gap between the screens fails, and so does an overlap.
        game.RunUntil(() => !game.IsShowing<LoadingCurtain>() || game.IsShowing<MainViewComponent>());

        Assert.True(game.IsShowing<MainViewComponent>());
        Assert.False(game.IsShowing<LoadingCurtain>());
    }

    [Fact]
    public void Taps_pass_through_the_hint_the_tip_the_figures_and_the_flying_coins()
    {
        using var game = TestGame.Start();
        var sparks = game.Find<MainViewComponent>().par_click.Transform;
        // Read now, because the coin and its figure keep moving.
        var figure = game.WaitFor<FlyCoinComponent>().txt_coin.RectTransform.ScreenRect.Center;
        game.Click(Controls.BuyInterval);
        ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, 30.0);

        // Click counts y from the opposite edge to ScreenRect, hence the subtraction for the
        // figure.
        Vector2[] points = [new(540, 960), new(540, 560), new(540, 1380), new(figure.X, Screen.Height - figure.Y)];
        foreach (var point in points)
        {
            game.Click(point);
            // The click effect moves to each tap that gets through, measured from the middle of
            // the screen: a tap at (540, 560) puts it at (0, 400).
            Assert.Equal(0, Vector3.Distance(new(point.X - 540, 960 - point.Y, 0), sparks.LocalPosition), 0.1);
        }
    }

    [Fact]
    public void The_tenth_level_of_a_row_is_had_for_a_video_and_not_for_gold()
    {
        using var game = TestGame.Start(Rich.WithAttribute(AttributeType.Speed, 9));
        var row = game.Find<MainViewComponent>().Attributes[0];
        game.Run(seconds: 1);

        game.Click(Controls.BuySpeed);
        var gold = GameGlobalData.gold;
        // At level 10 the row asks for a video, so nothing may change at once. Level 11 comes only
        // when the video has run.
        game.Click(Controls.BuySpeed);
        Assert.Equal((10, "LV 10"), (SpeedLevel, row.txt_AdLv.Value));

        game.RunUntil(() => SpeedLevel == 11);
        // Not an equality, because gold may come in while the video plays.
        Assert.True(GameGlobalData.gold >= gold);
        Assert.False(row.obj_ads.ActiveSelf);
    }

    [Fact]
    public void A_row_is_gray_below_its_price_and_takes_no_click_at_its_last_level()
    {
        using var game = TestGame.Start();
        var row = game.Find<MainViewComponent>().Attributes[0];
        var price = AttributeDataManager.Instance.GetLvCostCoin(0, 1, 1).Cost;
        var last = AttributeDataManager.Instance.GetMaxLv(1, 0);

        // One below the price and the price itself mark the boundary: having exactly enough counts
        // as affordable.
        Assert.False(LooksAffordable(price - 1));
        Assert.True(LooksAffordable(price));

        // Written straight into the data, so the row shows it only after the refresh that
        // LooksAffordable sends.
        GameGlobalData.AttributeLvDic[1][0] = last;
        Assert.False(LooksAffordable(1e30));
        game.Click(Controls.BuySpeed);
        Assert.Equal((last, "Max"), (SpeedLevel, row.txt_coin.Value));

        // Sets the gold, has the screen redrawn and reads the look of the button, where no
        // material means not gray. It also checks that the tip mark shows exactly when the button
        // is not gray.
        bool LooksAffordable(double gold)
        {
            GameGlobalData.gold = gold;
            ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
            Assert.Equal(row.btnIconImg.Material is null, row.img_tips.SceneObject.ActiveSelf);
            return row.btnIconImg.Material is null;
        }
    }

    [Fact]
    public void Rapid_purchases_and_scene_changes_leave_the_rows_in_their_places()
    {
        using var game = TestGame.Start(Rich);
        var row = game.Find<MainViewComponent>().Attributes[0].Transform;
        var place = row.Position;

        for (var i = 0; i < 4; i++)
            game.Click(Controls.BuySpeed);
        for (var i = 0; i < 2; i++)
        {
            WheelSceneManager.Instance.SetCurSceneId(1);
            game.Run(seconds: 0.15f);
        }
        // Gives movements that were cut short time to end. The row must then be back at exactly
        // its first position and scale, or each interruption would shift it further.
        game.Run(seconds: 1);

        Assert.Equal(5, SpeedLevel);
        Assert.Equal((place, Vector3.One), (row.Position, row.LocalScale));
    }

    [Fact]
    public void A_tip_that_arrives_during_another_waits_its_turn()
    {
        using var game = TestGame.Start();
        var screen = game.WaitFor<TipViewComponent>();

        // The tips come 0.4 seconds apart. After 1.2 seconds the first still shows in full, and
        // two seconds later the second does, so the empty one has taken no turn.
        foreach (var tip in new[] { "first", "", "second" })
        {
            ApplicationFacade.Instance.SendNotification(Mediators.TIP_VIEW_SHOW, tip);
            game.Run(seconds: 0.4f);
        }

        Assert.Equal(("first", 1), (screen.txtTip.Value, screen.canvasGroupTip.Alpha));
        game.Run(seconds: 2);
        Assert.Equal(("second", 1), (screen.txtTip.Value, screen.canvasGroupTip.Alpha));
        game.Run(seconds: 1);
        Assert.False(screen.rectTranTip.SceneObject.ActiveSelf);
    }
}
