/*
 * Checks buying upgrades, the notice that one is affordable, and the figures behind the prices.
 * Most tests start a game, set GameGlobalData.gold directly and compare levels and gold after a
 * purchase through the managers. The last one calls the formulas of GameDataConfig without
 * starting a game.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class UpgradeTests
{
    private const int Interval = (int)AttributeType.Interval;

    private static AttributeDataManager Attributes => AttributeDataManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upgrade_takes_exactly_its_price_and_one_gold_less_only_brings_the_tip(bool isAttribute)
    {
        using var game = TestGame.Start();
        var heard = Overheard.Listen(Mediators.TIP_VIEW_SHOW);
        var price = isAttribute ? Curves.IntervalPrice(1, 1) : Curves.ModelPrice(1, 0, 1);
        // The two local functions hide which manager is used, so the same steps serve for an
        // attribute and for a model.
        bool Buy() => isAttribute ? Attributes.LvUp(Interval, 1, 1) : ObsUpgradeManager.Instance.LvUP(1);
        int Level() =>
            isAttribute ? GameGlobalData.AttributeLvDic[1][Interval] : WheelSceneObsManager.Instance.GetObsInfoLv(1);

        GameGlobalData.gold = price - 1;
        // A refused purchase must leave both the level and the gold as they were.
        Assert.Equal((false, 1, price - 1), (Buy(), Level(), GameGlobalData.gold));

        GameGlobalData.gold = price;
        Assert.Equal((true, 2, 0), (Buy(), Level(), GameGlobalData.gold));
        // The listener hears both attempts, so a single tip means that the successful one brought
        // none.
        Assert.Equal(["金币不足"], heard[Mediators.TIP_VIEW_SHOW]);
    }

    [Fact]
    public void The_spacing_of_a_video_upgrade_arrives_with_the_next_purchase_of_anything()
    {
        using var game = TestGame.Start(Save.Fresh.WithAttribute(AttributeType.Interval, 10).WithGold(1000));
        var (gap, speed) = (EndlessObsManager.Instance.GetDistance(), game.Player.GetCurMinSpeed());

        Attributes.AdsLvUp(Interval, 1);
        // The upgrade by video costs no gold, and the distance between obstacles has not changed
        // yet.
        Assert.Equal((gap, 1000), (EndlessObsManager.Instance.GetDistance(), GameGlobalData.gold));

        // Buying speed is what brings the new distance into use, although the interval is a
        // different attribute.
        Attributes.LvUp((int)AttributeType.Speed, 1, 1);
        Assert.True(EndlessObsManager.Instance.GetDistance() < gap);
        Assert.True(game.Player.GetCurMinSpeed() > speed);
    }

    [Fact]
    public void A_model_listed_twice_is_priced_by_its_first_column_and_paid_by_its_last()
    {
        using var game = TestGame.Start();
        var (costs, revenues) = (ObsUpgradeCostManager.Instance, ObsUpgradeRevenueManager.Instance);
        // Row 17, at index 16, now names model 3 as well. The cost is then expected from column 3
        // and the revenue from column 17, both in row index 1 for level 2.
        GameJson.SceneObsJson[16].ObsId = 3;

        Assert.Equal(GameJson.ObsUpgradeCostJson[1].ObsCost3, costs.GetObsUpgradeCost(3, 2));
        Assert.Equal(
            MathF.Ceiling(GameUtils.UnitToFloat(GameJson.ObsUpgradeRevenueJson[1].ObsRevenue17)),
            revenues.GetObsUpgradeRevenue(3, 2));
        // An unknown model and level fall back to the first row and column 30 instead of failing.
        Assert.Equal(GameJson.ObsUpgradeCostJson[0].ObsCost30, costs.GetObsUpgradeCost(obsId: 99, lv: 999));
    }

    [Fact]
    public void The_notice_marks_an_affordable_model_except_while_the_list_is_open()
    {
        using var game = TestGame.Start();
        var main = game.Find<MainViewComponent>();
        bool IsMarkedAfterACheck()
        {
            // The notice is refreshed by a check that recurs, so the game runs for 1.1 seconds
            // before the mark is read.
            game.Run(seconds: 1.1f);
            return main.obj_obsNotice.ActiveSelf;
        }

        Assert.False(IsMarkedAfterACheck());
        GameGlobalData.gold = Curves.ModelPrice(1, 0, 1);
        Assert.True(IsMarkedAfterACheck());
        game.Click(main.btn_obsPanel);
        // The gold is still enough, so only the open list can have removed the mark.
        Assert.False(IsMarkedAfterACheck());
    }

    [Fact]
    public void The_price_formulas_give_their_known_figures()
    {
        var formulas = new GameDataConfig();

        Assert.Equal([30, 450, 4320], new[] { 1, 2, 3 }.Select(index => formulas.GetItemPrice(1, index)));
        // The last argument is a precision: the values are compared after rounding to three
        // decimals.
        Assert.Equal(32.1f, formulas.GetItemPrice(2, 1), 3);
        Assert.Equal([3600, 8, 675, 21600], new[] { 0, 1, 3, 5 }.Select(index => formulas.GetItemRevenue(1, index)));
        Assert.Equal(200, formulas.GetItemRevenue(2, 2));
        Assert.Equal(
            [0, 2250, 9000],
            new[] { 0, 1, 3 }.Select(lv => formulas.GetUpgradePrice(Upgrades.AutoDriver, lv)));
    }
}
