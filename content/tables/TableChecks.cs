/*
 * Checks the finished tables and describes each fault in a sentence; an empty result means that
 * none was found. Faults gathers the checks of ids, columns, cells and scenes, and goes on to the
 * revenues only if those find nothing. MissingAssets is a separate pass that also needs the made
 * assets, and compares the names in the tables with them. The checks only read the tables and
 * share no state.
 */
using System.Text.RegularExpressions;

namespace Crunchway.Content;

/// <summary>What the game takes for granted about its tables. A table that breaks any of it is not packed.</summary>
public static class TableChecks
{
    /// <summary>
    /// Both upgrade tables must be exactly this wide. A SceneObs row finds its column by its id, so
    /// no row id may be higher.
    /// </summary>
    private const int Columns = 30;
    private const int SavedScenes = 9;

    /// <summary>
    /// Accepts 12, 1.5 and 1.5K, but no sign, no bare fraction such as .5 and no second suffix.
    /// </summary>
    private static readonly Regex UnitNotation = new($@"^\d+(\.\d+)?[{Amounts.Suffixes}]?$");

    public static IEnumerable<string> Faults(Tables tables)
    {
        // The spreads run the lazy checks here and now, so the length tested below covers all
        // their faults.
        string[] faults =
        [
            .. IdFaults(tables),
            .. ColumnFaults(tables),
            .. CellFaults("ObsUpgradeRevenue", tables.RevenueColumns),
            .. CellFaults("ObsUpgradeCost", tables.PriceColumns),
            .. tables.Scenes.SelectMany(scene => SceneFaults(tables, scene)),
        ];
        // The revenues can be worked out only from tables that are otherwise sound.
        return faults.Length > 0 ? faults : RevenueFaults(tables);
    }

    /// <param name="made">The package's assets by their keys.</param>
    public static IEnumerable<string> MissingAssets(Tables tables, IReadOnlyDictionary<string, EngineObject> made)
    {
        // Null both for a missing key and for an asset that is not a SceneObject.
        SceneObject? Prefab(string path) =>
            made.GetValueOrDefault($"Assets.Project.Prefabs.{path}.prefab") as SceneObject;

        IEnumerable<string> MissingIcons(string set, IEnumerable<string> names)
        {
            // A set without a template or without its sprite component counts as empty, so every
            // name asked of it is reported.
            var icons = Prefab($"SpritesComponent.{set}")?.GetComponent<SpriteResComponent>()?.sprites ?? [];
            return names.Where(name => icons.All(icon => icon?.Name != name))
                .Select(name => $"{set} has no icon \"{name}\", which a table names.");
        }

        // The prefixes have to match the keys used in the catalog: the group path group_1 becomes
        // AtkBarriers.group_1.
        string[] templates =
        [
            .. tables.Models.Select(row => $"barriers.{row.ObsPath}"),
            .. tables.Wheels.Select(row => $"wheels.{row.Path}"),
            .. tables.Groups.Select(row => $"AtkBarriers.{row.Path}"),
        ];
        return
        [
            .. templates.Where(path => Prefab(path) is null)
                .Select(path => $"There is no template {path}, which a table names."),
            .. MissingIcons("BarriersSprite", tables.Models.Select(row => row.Path)),
            .. MissingIcons("BarriersSprite", tables.Wheels.Select(row => row.Path)),
            .. MissingIcons("SceneObsSprite", tables.Scenes.Select(row => $"{row.SceneObsId}")),
        ];
    }

    private static IEnumerable<string> IdFaults(Tables tables)
    {
        (string Table, IEnumerable<int> Ids)[] numbered =
        [
            ("LvBConf", tables.Levels.Select(row => row.Id)),
            ("SceneConf", tables.Scenes.Select(row => row.Id)),
            ("PlayerConfig", tables.Wheels.Select(row => row.Id)),
            ("ObserveConfig", tables.Models.Select(row => row.Id)),
            ("SceneObs", tables.SceneModels.Select(row => row.Id)),
            ("SceneAttributeSpeed", tables.Speeds.Select(row => row.Id)),
            ("SceneAttributeGold", tables.GoldValues.Select(row => row.Id)),
            ("SceneAttributeInterval", tables.Intervals.Select(row => row.Id)),
            ("Obstacle", tables.Groups.Select(row => row.ID)),
        ];
        foreach (var (table, ids) in numbered)
        {
            // An empty table needs a test of its own, because it would equal the empty range.
            // Comparing in order catches gaps, repeats and swapped rows alike: 1, 3, 2 fails.
            if (!ids.Any() || !ids.SequenceEqual(Enumerable.Range(1, ids.Count())))
                yield return $"{table}: the ids do not count 1, 2, 3 and so on.";
        }

        if (tables.Scenes.Length > SavedScenes)
            yield return $"SceneConf: the save has room for only {SavedScenes} scenes.";
    }

    private static IEnumerable<string> ColumnFaults(Tables tables)
    {
        foreach (var row in tables.SceneModels)
        {
            if (tables.Models.All(model => model.Id != row.ObsId)
                || tables.Scenes.All(scene => scene.Id != row.SceneId))
                yield return $"SceneObs: row {row.Id} names a model or scene that does not exist.";
            // The row counts itself, hence more than 1. Two rows that share a model are both
            // reported.
            if (row.Id > Columns || tables.SceneModels.Count(other => other.ObsId == row.ObsId) > 1)
                yield return $"SceneObs: model {row.ObsId} has no column of its own.";
        }
    }

    private static IEnumerable<string> CellFaults(string table, string[][] columns)
    {
        if (columns.Length != Columns)
            yield return $"{table}: there are {columns.Length} columns, not {Columns}.";
        foreach (var cell in columns.SelectMany(cells => cells))
        {
            // The pattern is tested first, so that only well-formed text is converted. It lets a
            // plain 0 through, which IsAmount is there to refuse.
            if (!UnitNotation.IsMatch(cell) || !IsAmount(GameUtils.UnitToFloat(cell)))
                yield return $"{table}: \"{cell}\" is no amount in unit notation that a float can hold.";
        }
    }

    private static IEnumerable<string> SceneFaults(Tables tables, SceneConfStruct scene)
    {
        var id = scene.Id;
        if (!tables.SceneModels.Any(row => row.SceneId == id && row.ObsUnlockType == 0))
            yield return $"SceneObs: scene {id} has no model that is open from the start.";
        if (!tables.Wheels.Any(wheel => wheel.Id == scene.WheelId))
            yield return $"SceneConf: scene {id} has no wheel.";
        // The value is the share of the gap that is taken away, so 1 would leave nothing of it.
        // Curves stops at 0.75.
        if (tables.Intervals.Any(row => row.SceneId == id && row.IntervalValue >= 1))
            yield return $"SceneAttributeInterval: the gap reaches zero in scene {id}.";

        (string Table, IEnumerable<(int Scene, double Value, double Price)> Rows)[] attributes =
        [
            ("SceneAttributeSpeed", tables.Speeds.Select(row => (row.SceneId, row.SpeedValue, row.SpeedCost))),
            ("SceneAttributeGold", tables.GoldValues.Select(row => (row.SceneId, row.GoldValue, row.GoldCost))),
            ("SceneAttributeInterval",
                tables.Intervals.Select(row => (row.SceneId, row.IntervalValue, row.IntervalCost))),
        ];
        foreach (var (table, rows) in attributes)
        {
            // Null means no fault. The filter keeps the table's order, which has to be the order
            // of levels for neighbours to be compared rightly.
            if (AttributeFault([.. rows.Where(row => row.Scene == id)]) is { } fault)
                yield return $"{table}: scene {id} {fault}.";
        }
    }

    /// <summary>
    /// Only the first fault is returned, so the order of the tests counts: 0 % 10 is 0, and an
    /// empty list that got past the first test would be reported as a multiple of ten.
    /// </summary>
    private static string? AttributeFault((int Scene, double Value, double Price)[] levels)
    {
        if (levels.Length == 0)
            return "has no rows";
        // The row would be left showing a video offer that has no button.
        if (levels.Length % Curves.VideoEvery == 0)
            return "has a maximum level that is a multiple of ten";
        if (!levels.All(level => IsAmount((float)level.Price)))
            return "has a price that a float cannot hold";
        // Pairs each level with the next, which must be strictly higher: 0.3 after 0.3 is a fault.
        // A single level has no pair and passes.
        return levels.Zip(levels.Skip(1)).Any(pair => pair.Second.Value <= pair.First.Value)
            ? "has a level that gives no more than the one before"
            : null;
    }

    private static IEnumerable<string> RevenueFaults(Tables tables)
    {
        // Rounds up as Amounts.Shown does, so 1.2 and 1.7 both count as 2 and are no rise,
        // although the cells differ.
        static float Revenue(string cell) => MathF.Ceiling(GameUtils.UnitToFloat(cell));

        foreach (var (index, cells) in tables.RevenueColumns.Index())
        {
            if (cells.Zip(cells.Skip(1)).Any(pair => Revenue(pair.Second) <= Revenue(pair.First)))
                yield return $"ObsUpgradeRevenue: a level of column {index + 1} pays no more than the one before.";
        }

        // With six models in scene 1, the second opens at level 1 + 8 / 6 = 2 and the third at 1 +
        // 16 / 6 = 3, so two are counted. By Curves they pay 10 and 16 at first, 13 on average,
        // and GoldValues[0], scene 1 at level 1, multiplies that by 1. Average throws if no model
        // qualifies.
        var firstModels = tables.SceneModels.Where(row => row.SceneId == 1 && row.ObsUnlockLv <= 2);
        var firstCrush = firstModels.Average(row => Revenue(tables.RevenueColumns[row.Id - 1][0]));
        var firstReward = firstCrush * tables.GoldValues[0].GoldValue * GameDataConfig.CrushesPerReward;
        if (firstReward < GameDataConfig.FirstLevelReward)
            yield return "ObsUpgradeRevenue: the first level-up pays less than its screen shows.";
    }

    /// <summary>
    /// A double too large for a float becomes infinity in the cast, and IsFinite turns that away
    /// along with NaN.
    /// </summary>
    private static bool IsAmount(float value) => float.IsFinite(value) && value > 0;
}
