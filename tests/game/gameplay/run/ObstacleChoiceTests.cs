/*
 * Checks which obstacles the road is given: the models open to a scene, the level row that is
 * read, and the streaks and groups built from them. The unlocked models come from the BUnlockObs
 * entry of the save, so tests set it before the game starts. EndlessLevelConfigManager generates
 * the lists, and as lengths are drawn at random, tests check ranges or many draws.
 */
namespace Crunchway.Game.Tests;

public sealed class ObstacleChoiceTests
{
    private static EndlessLevelConfigManager Config => EndlessLevelConfigManager.Instance;

    /// <summary>
    /// Entries read as model, level and unlocked flag. Scene 1 gives 2 and 4 because 1 is locked.
    /// Scene 2 also gives 7 when the save does not list it, and gives 7 even when it is saved as
    /// locked, since a scene needs at least one model.
    /// </summary>
    [Theory]
    [InlineData(1, "1:1:0,2:1:1,4:1:1,", new[] { 2, 4 })]
    [InlineData(2, "8:1:1,", new[] { 7, 8 })]
    [InlineData(2, "7:1:0,", new[] { 7 })]
    public void The_road_gets_the_scenes_unlocked_models_or_else_its_first(int scene, string models, int[] spawned)
    {
        using var game = TestGame.Start(Save.Fresh.WithEverythingOpen().WithScene(scene).With("BUnlockObs", models));

        var drawn = Enumerable.Range(0, 100).Select(_ => EndlessLevelManager.Instance.PopObsData()!.GetItemType());

        Assert.Equal(spawned, drawn.Distinct().Order());
    }

    [Fact]
    public void A_level_without_a_row_reads_the_first_or_the_last()
    {
        using var game = TestGame.Start();
        GameJson.EndlessLevelJson =
            [new() { Lv = 5, TargetCount = 3 }, new() { Lv = 6 }, new() { Lv = 7, TargetCount = 1 }];
        // The rows are replaced after the game has started, so the manager must read them again.
        Config.Init();

        // Only level 6 has its own row here. Levels 0 and 2 fall back to the first row, 3 and 9 to
        // the last.
        Assert.Equal([5, 5, 7, 6, 7], new[] { 0, 2, 3, 6, 9 }.Select(level => Config.GetLvConfigByLvId(level).Lv));
        Assert.Equal([5, 0], new[] { 4, 5 }.Select(level => Config.GenerateObstaclesNew(level).Count));
    }

    [Fact]
    public void Streaks_open_with_the_two_newest_models_and_a_group_drops_its_item_last()
    {
        using var game = TestGame.Start(Save.Fresh.With("BUnlockObs", "2:1:1,3:1:1,"));
        List<EndlessLevelObstacleConfig> streaks = [], group = [];

        Config.GenerateObsNew(streaks, [40, 41], intervalIndex: 0);
        // Rates of 0 and 100 take chance out of the drops, so only the last of the three obstacles
        // carries item 1.
        Config.GenerateObs(group, [3, 4], ItemRate1: 0, [1], ItemRate2: 100, [1]);

        // A streak is finished even when it passes the target of 40. The last can start at 39 and
        // add 8, which gives 47.
        Assert.InRange(streaks.Count, 40, 47);
        // Distinct keeps the order of first appearance, so this also checks that the newest model
        // comes first.
        Assert.Equal([3, 2, 1], streaks.Select(obstacle => obstacle.typeId).Distinct());
        Assert.Equal([0, 0, 1], group.Select(obstacle => obstacle.dropItem));
    }

    [Fact]
    public void Streaks_are_five_to_eight_long_and_the_last_one_is_not_cut_to_the_count()
    {
        using var game = TestGame.Start(Save.Fresh.With("BUnlockObs", "2:1:1,3:1:1,"));
        List<int[]> draws = [];

        for (var i = 0; i < 200; i++)
        {
            List<EndlessLevelObstacleConfig> streaks = [];
            Config.GenerateObsNew(streaks, [6, 7], intervalIndex: 0);
            // Counting by type gives streak lengths only because the first two streaks are of
            // different types.
            draws.Add([.. streaks.CountBy(obstacle => obstacle.typeId).Select(run => run.Value)]);
        }

        // A first streak of 5 leaves one to go, which a whole second streak then more than fills.
        Assert.All(draws, runs => Assert.True(runs is [6 or 7 or 8] or [5, >= 5 and <= 8], string.Join(",", runs)));
        // Two hundred draws make it all but certain that each of the four lengths turns up first
        // at least once.
        Assert.Equal([5, 6, 7, 8], draws.Select(runs => runs[0]).Distinct().Order());
    }
}
