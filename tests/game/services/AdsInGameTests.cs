using Crunchway.Phone;

namespace Crunchway.Game.Tests;

public sealed class AdsInGameTests
{
    [Fact]
    public void The_banner_follows_the_main_screen_and_a_video_pays_for_the_tenth_upgrade_once()
    {
        using var game = TestGame.Start(Save.Fresh.WithAttribute(AttributeType.Speed, 10));
        Assert.False(game.Phone.Ads.IsShowing(AdFormat.Banner));
        game.Run(seconds: 1.5f);
        Assert.True(game.Phone.Ads.IsShowing(AdFormat.Banner));

        game.Click(Controls.BuySpeed);
        // This click comes before any time has passed since the first. Both together may raise
        // level 10 to 11 only, not to 12.
        game.Click(Controls.BuySpeed);
        game.Run(seconds: 8);

        Assert.Equal(11, game.Quit().Get("1AttributeLv0", 0));
    }

    [Fact]
    public void A_video_that_breaks_off_leaves_the_level_up_for_the_next_to_triple()
    {
        using var game = TestGame.Start(Save.Fresh.WithFullExperience());
        game.Run(seconds: 1);
        game.Click(Controls.LevelUp);
        game.Run(seconds: 1);

        // Has to be set before the click, because it applies to the next video shown.
        game.Phone.Ads.FailNextShow(AdFormat.Video);
        game.Click(Controls.TripleReward);
        game.Run(seconds: 11);
        Assert.Equal(1, LevelManager.Instance.GetLv());

        game.Click(Controls.TripleReward);
        game.Run(seconds: 4);
        Assert.Equal(2, LevelManager.Instance.GetLv());
        // Exactly three revenues are owed, so the video that broke off added nothing of its own.
        Assert.Equal(3 * GameDataConfig.Instance.GetSceneLvUpRevenue(), OwedGold.Total);
    }

    [Fact]
    public void Tapping_right_through_a_video_does_not_forfeit_the_triple_reward()
    {
        using var game = TestGame.Start(Save.Fresh.WithFullExperience());
        game.Run(seconds: 1);
        game.Click(Controls.LevelUp);
        game.Run(seconds: 1);
        game.Click(Controls.TripleReward);

        // The spot is read while the view is still up. The loop then taps it over and over, also
        // while the video plays, and a tap that got through would take the single reward.
        var plainReward = game.Find<LevelUPViewComponent>().btn_close.RectTransform.ScreenRect.Center;
        game.RunUntil(() =>
        {
            game.Runtime.Input.PressPointer(plainReward);
            game.Runtime.Input.ReleasePointer(plainReward);
            return !game.IsShowing<LevelUPViewComponent>();
        });

        Assert.Equal(3 * GameDataConfig.Instance.GetSceneLvUpRevenue(), OwedGold.Total);
    }
}
