using System.Text.RegularExpressions;

namespace Crunchway.Content;

/// <summary>What the game takes for granted about its tables. A table that breaks any of it is not packed.</summary>
public static class TableChecks
{
    private const int Columns = 30;
    private const int SavedScenes = 9;

    private static readonly Regex UnitNotation = new($@"^\d+(\.\d+)?[{Amounts.Suffixes}]?$");

    public static Tables Verified(Tables tables, Catalog catalog) =>
        Faults(tables, catalog).FirstOrDefault() is { } fault ? throw new InvalidDataException(fault) : tables;

    /// <summary>Later checks rely on the earlier ones, so only the first fault can be trusted.</summary>
    private static IEnumerable<string> Faults(Tables tables, Catalog catalog) => IdFaults(tables)
        .Concat(ColumnFaults(tables))
        .Concat(CellFaults("ObsUpgradeRevenue", tables.RevenueColumns))
        .Concat(CellFaults("ObsUpgradeCost", tables.PriceColumns))
        .Concat(tables.Scenes.SelectMany(scene => SceneFaults(tables, scene)))
        .Concat(RevenueFaults(tables));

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
            if (tables.Models.All(model => model.Id != row.ObsId) || tables.Scenes.All(scene => scene.Id != row.SceneId))
                yield return $"SceneObs: row {row.Id} names a model or scene that does not exist.";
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
            if (AttributeFault([.. rows.Where(row => row.Scene == id)]) is { } fault)
                yield return $"{table}: scene {id} {fault}.";
        }
    }

    private static string? AttributeFault((int Scene, double Value, double Price)[] levels)
    {
        if (levels.Length == 0)
            return "has no rows";
        // The row would be left showing a video offer that has no button.
        if (levels.Length % Curves.VideoEvery == 0)
            return "has a maximum level that is a multiple of ten";
        if (!levels.All(level => IsAmount((float)level.Price)))
            return "has a price that a float cannot hold";
        return levels.Zip(levels.Skip(1)).Any(pair => pair.Second.Value <= pair.First.Value)
            ? "has a level that gives no more than the one before"
            : null;
    }

    private static IEnumerable<string> RevenueFaults(Tables tables)
    {
        static float Revenue(string cell) => MathF.Ceiling(GameUtils.UnitToFloat(cell));

        foreach (var (index, cells) in tables.RevenueColumns.Index())
        {
            if (cells.Zip(cells.Skip(1)).Any(pair => Revenue(pair.Second) <= Revenue(pair.First)))
                yield return $"ObsUpgradeRevenue: a level of column {index + 1} pays no more than the one before.";
        }

        var firstModels = tables.SceneModels.Where(row => row.SceneId == 1 && row.ObsUnlockLv <= 2);
        var firstCrush = firstModels.Average(row => Revenue(tables.RevenueColumns[row.Id - 1][0]));
        var firstReward = firstCrush * tables.GoldValues[0].GoldValue * GameDataConfig.CrushesPerReward;
        if (firstReward < GameDataConfig.FirstLevelReward)
            yield return "ObsUpgradeRevenue: the first level-up pays less than its screen shows.";
    }

    private static IEnumerable<string> TemplateFaults(Tables tables, Catalog catalog) =>
        from path in tables.Models.Select(row => $"barriers.{row.ObsPath}")
            .Concat(tables.Wheels.Select(row => $"wheels.{row.Path}"))
            .Concat(tables.Groups.Select(row => $"AtkBarriers.{row.Path}"))
        where !catalog.Bundles.ContainsKey($"Assets.Project.Prefabs.{path}.prefab")
        select $"A table names the template {path}, which does not exist.";

    private static bool IsAmount(float value) => float.IsFinite(value) && value > 0;
}
