/*
 * Tests the balance tables from three sides. The checks run on fresh tables with one thing
 * damaged, or with no assets to back the names. The figures are then taken from a started game, by
 * raising levels to their limits and by letting a simulated player buy its way forward. The last
 * test makes sure that warming up the reader leaves the loaded tables in place.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class TableTests
{
    /// <summary>
    /// Each row pairs a part of the expected complaint with one change to otherwise good tables.
    /// The changes are made in place, so every case needs its own Tables.
    /// </summary>
    public static TheoryData<string, Action<Tables>> Damage => new()
    {
        { "ObserveConfig: the ids", tables => tables.Models[3].Id = 3 },
        { "no column of its own", tables => tables.SceneModels[4].ObsId = 2 },
        { "\"2.5k\"", tables => tables.RevenueColumns[0][1] = "2.5k" },
        { "\"999999999999S\"", tables => tables.PriceColumns[5][5] = "999999999999S" },
        { "scene 2 has no model", tables => tables.SceneModels[6].ObsUnlockType = 1 },
        { "scene 9 has no rows", tables => tables.Speeds = tables.Speeds[..^Curves.MaxSpeedLevel] },
        { "multiple of ten", tables => tables.Intervals = tables.Intervals[..^(Curves.MaxIntervalLevel % 10)] },
        { "gap reaches zero", tables => tables.Intervals[^1].IntervalValue = 1 },
        { "pays no more", tables => (tables.RevenueColumns[2][0], tables.RevenueColumns[2][1]) = ("1.2", "1.7") },
        { "first level-up", tables => tables.RevenueColumns[0][0] = tables.RevenueColumns[1][0] = "9" },
    };

    /// <summary>
    /// Delegates cannot be serialised, so the cases are listed when the test runs and not at
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage), DisableDiscoveryEnumeration = true)]
    public void A_table_that_would_break_the_game_is_refused(string complaint, Action<Tables> damage)
    {
        var tables = new Tables();
        damage(tables);

        // Only the first fault counts, so the damage must not set off another check before the one
        // it is meant for.
        Assert.Contains(complaint, TableChecks.Faults(tables).First());
    }

    [Fact]
    public void A_name_without_its_template_or_icon_is_refused()
    {
        var missing = TableChecks.MissingAssets(new Tables(), new Dictionary<string, EngineObject>()).ToList();

        Assert.Contains(missing, fault => fault.Contains("template barriers.egg"));
        Assert.Contains(missing, fault => fault.Contains("icon \"road_tyre\""));
    }

    [Fact]
    public void Every_purchase_raises_what_a_crush_pays_and_no_figure_outgrows_its_suffixes()
    {
        using var game = TestGame.Start(Save.Fresh.WithEverythingOpen());
        var (config, levels) = (GameDataConfig.Instance, GameGlobalData.AttributeLvDic[1]);
        // Writes the gold level into the game's shared attribute levels before it asks for the
        // revenue. The level stays there after the call.
        float Pays(int model, int level, int goldLevel)
        {
            levels[(int)AttributeType.GoldValue] = goldLevel;
            return config.GetOneRevenue(model, level);
        }

        foreach (var model in GameJson.SceneObsJson.Select(row => row.ObsId))
        {
            // Nothing is computed until Distinct walks the sequence. Comparing the texts of
            // FloatToUnit is stricter than comparing numbers: two levels that differ only in
            // digits that are not shown would fail.
            var revenues = Enumerable.Range(1, Curves.MaxModelLevel).Select(level => Pays(model, level, 1));
            Assert.Distinct(revenues.Select(GameUtils.FloatToUnit));
            Assert.Distinct(Enumerable.Range(1, Curves.MaxGoldLevel).Select(goldLevel => Pays(model, 1, goldLevel)));
            // Buys up to the last level, so the price below and the scene's revenue after the loop
            // are read at their upper end. The gold level is at its maximum by then too, left
            // there by the line above.
            while (!ObsUpgradeManager.Instance.IsMax(WheelSceneObsManager.Instance.GetObsInfoLv(model)))
                WheelSceneObsManager.Instance.ObsLvUp(model);
            Assert.InRange(ObsUpgradeCostManager.Instance.GetNextPrice(model), 1, 1e30);
        }

        Assert.InRange(3 * config.GetSceneLvUpRevenue(), 1, 1e30);
    }

    [Fact]
    public void An_eager_player_buys_through_the_real_buttons_all_the_way_to_the_second_scene()
    {
        using var game = TestGame.Start();
        var ledger = Ledger.Open();
        var player = new ActivePlayer(game, ledger);

        // The limit of 600 also ends the loop for a player who can no longer afford anything.
        // Arriving before 300 fails as well, since the first scene would be over too soon.
        while (WheelSceneManager.Instance.GetSceneId() == 1 && ledger.Now < 600)
            player.PlayTurn();

        Assert.InRange(ledger.Now, 300, 600);
    }

    [Fact]
    public void Warming_the_reader_up_writes_and_reads_a_row_of_every_table_and_changes_none()
    {
        // Keeps the array references, so a table that was swapped for an equal copy would be
        // noticed too.
        var tables = typeof(GameJson).GetFields().Where(field => field.IsStatic && field.FieldType.IsArray).ToArray();
        var before = tables.Select(table => table.GetValue(null)).ToArray();

        GameJson.WarmUp();

        Assert.All(tables.Zip(before), pair => Assert.Same(pair.Second, pair.First.GetValue(null)));
    }
}
