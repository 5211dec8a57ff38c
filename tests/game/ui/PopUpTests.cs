/*
 * Checks the screens that open over the main screen: settings, obstacle list, garage, level-up and
 * unlock announcements. Most tests open a screen by its button, act on it by clicks and compare
 * the view with the managers behind it. Many cases concern clicks that come too early, twice or
 * over something else, so the order of the clicks and the time between them matter.
 */
namespace Crunchway.Game.Tests;

public sealed class PopUpTests
{
    [Fact]
    public void The_switches_show_and_change_the_settings_and_nothing_behind_them_can_be_bought()
    {
        using var game = TestGame.Start(Save.Fresh.WithGold(1e6).WithSound(false));
        var screen = game.Open<SettingViewComponent>(Controls.Settings);
        // Each switch shows a button for its present state: the save turns the sound off, and
        // shaking is on from the start.
        Assert.True(screen.btn_soundOff.IsRunning && screen.btn_shakeOn.IsRunning);

        game.Click(Controls.SoundSwitch);
        game.Click(Controls.ShakeSwitch);
        // The buy button lies behind the open settings. Had the click reached it, the gold would
        // have dropped below 1e6.
        game.Click(Controls.BuySpeed);

        Assert.Equal((true, false), (GameGlobalData.isSound, GameGlobalData.IsShake));
        Assert.False(screen.btn_soundOff.IsRunning || screen.btn_shakeOn.IsRunning);
        Assert.True(GameGlobalData.gold >= 1e6);
        game.Click(Controls.CloseSettings);
        Assert.False(screen.IsRunning);
    }

    [Fact]
    public void An_obstacle_is_upgraded_by_a_click_but_not_by_a_drag_that_starts_on_its_button()
    {
        using var game = TestGame.Start(Save.Fresh.WithGold(1e6));
        var list = game.Open<ObsUpgradeViewComponent>(Controls.ObstacleList);
        var cards = game.FindAll<ObsItem>().ToArray();
        Assert.Equal([true, false, false, false, false, false], cards.Select(card => card.btn_upgrade.IsRunning));
        // IsObsView is false while the list is open and true again after it closes, as the last
        // check shows.
        Assert.False(UIViewManager.Instance.IsObsView());

        game.Click(cards[0].btn_upgrade);
        var start = cards[0].btn_upgrade.RectTransform.ScreenRect.Center;
        var height = cards[0].Transform.Position.Y;
        // Press and release lie 40 apart with no step between them. This must scroll the list, and
        // the card stays at LV 2, the level that the click above bought.
        game.Runtime.Input.PressPointer(start);
        game.Runtime.Input.ReleasePointer(start + new Vector2(0, 40));
        game.Step();

        Assert.True(cards[0].Transform.Position.Y > height);
        Assert.Equal("LV 2", cards[0].txt_obsLv.Value);
        game.Click(list.btn_close);
        Assert.True(UIViewManager.Instance.IsObsView());
    }

    [Fact]
    public void A_locked_scene_names_the_level_at_which_it_opens()
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(8).WithFullExperience());
        var garage = game.Open<CarSceneViewComponent>(Controls.Garage);
        // Only the end of the text is compared, so the words before the number are free to change.
        // Full experience at level 8 then lets a single level-up reach 9.
        Assert.EndsWith(" 9", game.FindAll<CarItem>().ElementAt(1).txt_lockLv.Value);

        game.Click(garage.btn_close);
        game.TakeLevelUp();
        Assert.True(WheelSceneManager.Instance.GetIsUnlock(2));
    }

    [Fact]
    public void The_garage_changes_to_an_open_scene_only_and_the_obstacle_list_follows()
    {
        using var game = TestGame.Start(Save.Fresh.WithLevel(10));
        // Opens the list once while scene 1 is current, so that the last check shows it being
        // refilled and not merely filled for the first time.
        game.Click(game.Open<ObsUpgradeViewComponent>(Controls.ObstacleList).btn_close);
        var garage = game.Open<CarSceneViewComponent>(Controls.Garage);
        var cards = game.FindAll<CarItem>().ToArray();

        // At level 10 the third scene is still locked: the click changes nothing and leaves the
        // garage open. The second is open, so choosing it changes the scene and closes the garage.
        game.Click(cards[2]);
        Assert.Equal((1, true), (WheelSceneManager.Instance.GetSceneId(), garage.IsRunning));
        game.Click(cards[1]);
        Assert.Equal((2, false), (WheelSceneManager.Instance.GetSceneId(), garage.IsRunning));

        game.Open<CarSceneViewComponent>(Controls.Garage);
        // These are the cards found before the garage closed, so reopening has to update the mark
        // on the same objects.
        Assert.Equal([2], cards.Where(card => card.obj_select.ActiveInHierarchy).Select(card => card.Id));
        game.Click(garage.btn_close);
        game.Open<ObsUpgradeViewComponent>(Controls.ObstacleList);
        Assert.Equal([7, 8, 9], game.FindAll<ObsItem>().Select(card => card.Id));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_double_clicked_level_up_is_taken_once_and_paid_when_its_unlock_is_confirmed(int multiplier)
    {
        using var game = TestGame.Start(Save.Fresh.WithFullExperience());
        var button = multiplier == 3 ? Controls.TripleReward : Controls.PlainReward;
        game.Open<LevelUPViewComponent>(Controls.LevelUp);
        game.Click(button);
        game.Settled<UnlockViewComponent>();
        // The second click falls on the same spot when the unlock screen is already up. It must
        // not take another level, so the level ends at 2 and not 3.
        game.Click(button);
        // The final comparison allows only 0.01 over 2.5 seconds, so the gold must not grow by
        // itself meanwhile.
        PlayerManager.Instance.SetGMSpeed(0);
        game.Run(seconds: 3);
        // Worked out before the confirmation. A reward that was paid too early would already be in
        // the gold and make the expected sum too high.
        var expected = GameGlobalData.gold + multiplier * GameDataConfig.Instance.GetSceneLvUpRevenue();

        game.Click(Controls.Ok);
        game.Run(seconds: 2.5f);

        Assert.Equal((2, 1), (LevelManager.Instance.LV, GameGlobalData.Percent));
        Assert.Equal(expected, GameGlobalData.gold, 0.01);
    }

    [Fact]
    public void The_wheel_unlock_screen_hides_the_slots_that_its_scene_does_not_fill()
    {
        using var game = TestGame.Start();
        // Scene 1 fills four slots and scene 2 three. The larger one comes first, so a slot left
        // over from it would be counted in the second round.
        foreach (var (sceneId, pictures) in new[] { (1, 4), (2, 3) })
        {
            UIViewManager.Instance.ShowView<WheelUnlockView>(Mediators.WHEELUNLOCK_VIEW_INIT, sceneId);
            var screen = game.Settled<WheelUnlockViewComponent>();

            Assert.Equal(pictures, screen.imgs_obsIcon.Count(slot => slot.IsRunning));
            game.Click(Controls.Ok);
            Assert.False(screen.IsRunning);
        }
    }

    [Fact]
    public void A_double_click_on_the_garage_does_not_choose_the_card_that_comes_up_under_it()
    {
        using var game = TestGame.Start(Save.Fresh.WithEverythingOpen());
        // A point on the garage button that is also over a card once the garage is open.
        var overACard = Controls.Garage - new Vector2(30, 0);

        game.Click(overACard);
        // Long enough for the garage to appear but short enough to count as a double click. With
        // everything open, a card that took the second click would change the scene.
        game.Run(seconds: 0.15f);
        game.Click(overACard);

        Assert.Equal((1, true), (WheelSceneManager.Instance.GetSceneId(), game.IsShowing<CarSceneViewComponent>()));
    }

    [Fact]
    public void A_new_wheel_is_announced_in_front_of_a_list_that_was_opened_meanwhile()
    {
        using var game = TestGame.Start();
        WheelSceneManager.Instance.SetUnlock(2);
        game.Click(game.Settled<WheelUnlockViewComponent>().sure_btn);

        // The garage is opened right after this unlock, before its announcement has settled. The
        // click on Ok must then close the announcement and leave the garage running.
        WheelSceneManager.Instance.SetUnlock(3);
        var garage = game.Open<CarSceneViewComponent>(Controls.Garage);
        var announcement = game.Settled<WheelUnlockViewComponent>();
        game.Click(Controls.Ok);

        Assert.Equal((false, true), (announcement.IsRunning, garage.IsRunning));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Korean)]
    public void No_text_has_to_shrink_below_a_readable_size(SystemLanguage language)
    {
        var save = Save.Fresh.WithFullExperience().WithGold(999_950).WithAttribute(AttributeType.Speed, 10);
        using var game = TestGame.Start(new GameSetup { Save = save, Language = language });
        var views = UIViewManager.Instance;
        // The views are shown directly, one over the other, since a click could not reach the
        // buttons beneath. The search below then covers their texts together.
        views.ShowView<SettingView>(Mediators.SETTING_VIEW_INIT);
        views.ShowView<ObsUpgradeView>(Mediators.OBSUPGRADE_VIEW_INIT, 1);
        views.ShowView<CarSceneView>(Mediators.CARPANEL_VIEW_INIT);
        views.ShowView<LevelUPView>(Mediators.LEVELUP_VIEW_INIT);
        views.ShowView<UnlockView>(Mediators.UNLOCK_VIEW_INIT, 2);
        views.ShowView<GMView>();
        game.Run(seconds: 1);

        // Selects the texts themselves, so that a failure names the ones that had to shrink below
        // 30.
        Assert.Empty(game.FindAll<Text>().Where(text => text.FittedFontSize < 30).Select(text => text.Value));
    }
}
