/*
 * Builds the game's rows in memory and registers them with the catalog as tables of JSON. AddTo
 * shares one lazy Tables among its checks and tables, so whichever needs it first fills the fields
 * and the others read the same rows. Scene ids count from 1, and a scene's row names its wheel row
 * by that same id. Figures kept as columns become one row per level just before they are
 * serialized.
 */
using System.Text.Json;

namespace Crunchway.Content;

/// <summary>Every table but the language's, as rows made from the lineup and the curves.</summary>
public sealed class Tables
{
    public LvBConfStruct[] Levels = [.. Upto(Curves.MaxPlayerLevel).Select(Level)];
    public SceneConfStruct[] Scenes = [.. SceneIds.Select(Scene)];
    public PlayerConfigStruct[] Wheels = [.. SceneIds.Select(Wheel)];
    public SceneAttributeSpeedStruct[] Speeds = AttributeRows.Speeds();
    public SceneAttributeGoldStruct[] GoldValues = AttributeRows.GoldValues();
    public SceneAttributeIntervalStruct[] Intervals = AttributeRows.Intervals();
    public ObserveConfigStruct[] Models = ModelRows.Models();
    public SceneObsStruct[] SceneModels = ModelRows.SceneModels();
    public string[][] RevenueColumns = ModelRows.RevenueColumns();
    public string[][] PriceColumns = ModelRows.PriceColumns();
    public ObstacleStruct[] Groups = RunRows.Groups;

    /// <summary>
    /// Ids start at 1 while Lineup.Scenes is indexed from 0, so Wheel and Scene look up id - 1: id
    /// 3 reads Scenes[2].
    /// </summary>
    internal static IEnumerable<int> SceneIds => Upto(Lineup.Scenes.Count);

    public static void AddTo(Catalog catalog)
    {
        // A constructor that throws is not run again: the Lazy hands the same exception to later
        // callers.
        var tables = new Lazy<Tables>(() => new Tables());
        catalog.Checks.Add(_ => TableChecks.Faults(tables.Value));
        catalog.Checks.Add(made => TableChecks.MissingAssets(tables.Value, made));
        // Passed as object, the rows are written by their runtime type, so arrays and lazy
        // sequences both work.
        void Add(string name, Func<Tables, object> rows) =>
            catalog.Table(name, () => JsonSerializer.Serialize(rows(tables.Value), GameJson.JsonOptions));

        Add("LvBConf", all => all.Levels);
        Add("SceneConf", all => all.Scenes);
        Add("PlayerConfig", all => all.Wheels);
        Add("ObserveConfig", all => all.Models);
        Add("SceneObs", all => all.SceneModels);
        Add("SceneAttributeSpeed", all => all.Speeds);
        Add("SceneAttributeGold", all => all.GoldValues);
        Add("SceneAttributeInterval", all => all.Intervals);
        Add("ObsUpgradeRevenue", all => RowsByLevel("ObsRevenue", all.RevenueColumns));
        Add("ObsUpgradeCost", all => RowsByLevel("ObsCost", all.PriceColumns));
        Add("Obstacle", all => all.Groups);
        Add("ObsUnlock", all => all.SceneModels.Select(ModelRows.Unlock));
        // An empty array still gives the table, as [].
        Add("ObsUpgrade", _ => Array.Empty<ObsUpgradeStruct>());
        Add("EndlessLevel", _ => RunRows.EndlessLevels);
        Add("LvBase", _ => RunRows.Gauge);
        Add("Movement", _ => RunRows.Movements);
    }

    internal static IEnumerable<int> Upto(int last) => Enumerable.Range(1, last);

    private static LvBConfStruct Level(int id) => new() { Id = id, LvValue = Curves.Experience(id) };

    private static PlayerConfigStruct Wheel(int id) => new() { Id = id, Path = Lineup.Scenes[id - 1].Wheel };

    private static SceneConfStruct Scene(int id) => new()
    {
        Id = id,
        SceneName = Lineup.Scenes[id - 1].Name,
        // The level to pass, not the one to reach.
        Unlock = Curves.OpeningLevel(id) - 1,
        SpeedInit = Curves.Speed(1),
        GoldInit = Curves.GoldValue(1),
        IntervalInit = Curves.Interval(1),
        WheelId = id,
        SceneObsId = id,
    };

    /// <summary>
    /// The first column sets the number of levels, so the others must be at least as long; a
    /// shorter one throws. Level 3 reads the cells at index 2, and the first column gets the key
    /// ObsRevenue1 or ObsCost1.
    /// </summary>
    private static IEnumerable<OrderedDictionary<string, object>> RowsByLevel(string prefix, string[][] columns)
    {
        foreach (var level in Upto(columns[0].Length))
        {
            var row = new OrderedDictionary<string, object> { ["Id"] = level };
            foreach (var (index, cells) in columns.Index())
                row[$"{prefix}{index + 1}"] = cells[level - 1];
            yield return row;
        }
    }
}
