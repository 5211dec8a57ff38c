/*
 * Checks the coins and figures that appear when gold is paid. Tests trigger a payout through a
 * manager or a GOLD_UPDATE_ANIM notification, run the game past the flight, and check the gold,
 * the views on show and their reuse. They start with the wheel at rest, so that the only gold to
 * arrive is the reward under test.
 */
namespace Crunchway.Game.Tests;

public sealed class PayoutTests
{
    [Fact]
    public void Each_payout_shows_its_own_figure_for_two_seconds_however_many_come_at_once()
    {
        using var game = StartAtRest();
        var amounts = Enumerable.Range(1, 12).ToArray();
        // All twelve are shown in one frame with different amounts, so a figure shared or
        // overwritten between them would leave a duplicate.
        foreach (var amount in amounts)
            FlyCoinManager.Instance.Show(amount * 1000);

        game.Run(seconds: 2);
        Assert.Equivalent(
            amounts.Select(amount => $"{amount}K"), game.FindAll<FlyCoinComponent>().Select(it => it.txt_coin.Value));

        game.Run(seconds: 0.2f);
        Assert.False(game.IsShowing<FlyCoinComponent>());
    }

    [Fact]
    public void Thirty_coins_land_on_the_gold_figure_and_fly_again_for_the_next_reward()
    {
        using var game = StartAtRest();
        var heard = Overheard.Listen(Commands.GAME_REFRASH);
        var figure = game.Find<MainViewComponent>().txt_coin.Transform.Position.AsVector2();

        ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, 300.0);
        // The set is taken before the flight, because FindAll no longer finds coins once they are
        // put away. It later proves that the second reward flies the same objects.
        var coins = game.FindAll<FloatGold>().ToHashSet();
        game.Run(seconds: 2.1f);

        // One refresh is heard for each of the 30 coins, which makes 10 gold apiece.
        Assert.Equal((300, 30), (GameGlobalData.gold, heard[Commands.GAME_REFRASH].Length));
        Assert.All(coins, coin => Assert.True(Vector2.Distance(figure, coin.Transform.Position.AsVector2()) < 0.01f));
        Assert.False(game.IsShowing<FloatGold>());

        ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, 300.0);
        Assert.True(coins.SetEquals(game.FindAll<FloatGold>()));
    }

    [Fact]
    public void A_reward_that_flew_in_pays_a_price_of_just_that_much()
    {
        using var game = StartAtRest();
        // 25 is less than one gold a coin, and 40, 50, 70 and 1234 do not divide evenly by 30. The
        // shares must still add up exactly, as a sum a fraction short would fail TryPay and one
        // over would leave a remainder.
        foreach (var reward in new[] { 25, 40, 50, 70, 1234 })
        {
            ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, (double)reward);
            game.Run(seconds: 2.1f);

            Assert.True(CostManager.Instance.TryPay(reward), $"{GameGlobalData.gold:R} does not pay {reward}.");
            Assert.Equal(0, GameGlobalData.gold);
        }
    }

    [Fact]
    public void The_ring_and_the_curve_put_their_coins_away_too()
    {
        using var game = StartAtRest();
        var isDone = false;

        FloatItemMgr.Instance.Float<FloatGold>(6, Vector2.Zero, Vector2.One, 0.3f, () => isDone = true);
        FloatItemMgr.Instance.FloatByPath<FloatGold>(6, Vector2.Zero, Vector2.One);
        // The two calls put up seven coins together, and all must be gone after 1.1 seconds.
        Assert.Equal(7, game.FindAll<FloatGold>().Count());
        game.Run(seconds: 1.1f);

        Assert.True(isDone);
        Assert.False(game.IsShowing<FloatGold>());
    }

    private static TestGame StartAtRest()
    {
        var game = TestGame.Start();
        game.Player.SetGmSpeed(0);
        return game;
    }
}
