/*
 * Lays out the speed, gold and interval upgrades as flat tables with one row for each scene and
 * level. Levels supplies the keys, and each method adds a value that depends on the level alone
 * and a price that depends on the scene as well.
 */
namespace Crunchway.Content;

/// <summary>The levels of the three upgrade rows, scene after scene.</summary>
internal static class AttributeRows
{
    public static SceneAttributeSpeedStruct[] Speeds() =>
    [
        .. Levels(Curves.MaxSpeedLevel).Select(row => new SceneAttributeSpeedStruct
        {
            Id = row.Id,
            SceneId = row.Scene,
            SpeedLv = row.Level,
            SpeedValue = Curves.Speed(row.Level),
            SpeedCost = Curves.SpeedPrice(row.Scene, row.Level),
        }),
    ];

    public static SceneAttributeGoldStruct[] GoldValues() =>
    [
        .. Levels(Curves.MaxGoldLevel).Select(row => new SceneAttributeGoldStruct
        {
            Id = row.Id,
            SceneId = row.Scene,
            GoldLv = row.Level,
            GoldValue = Curves.GoldValue(row.Level),
            GoldCost = Curves.GoldPrice(row.Scene, row.Level),
        }),
    ];

    public static SceneAttributeIntervalStruct[] Intervals() =>
    [
        .. Levels(Curves.MaxIntervalLevel).Select(row => new SceneAttributeIntervalStruct
        {
            Id = row.Id,
            SceneId = row.Scene,
            IntervalLv = row.Level,
            IntervalValue = Curves.Interval(row.Level),
            IntervalCost = Curves.IntervalPrice(row.Scene, row.Level),
        }),
    ];

    /// <summary>
    /// Ids run on from scene to scene: with 25 speed levels, scene 3 at level 4 gets 2 * 25 + 4 =
    /// 54. The scene loop has to stay the outer one, since TableChecks wants the ids to count up
    /// from 1 in row order.
    /// </summary>
    private static IEnumerable<(int Id, int Scene, int Level)> Levels(int maxLevel) =>
        from scene in Tables.SceneIds
        from level in Tables.Upto(maxLevel)
        select ((scene - 1) * maxLevel + level, scene, level);
}
