using System.Text.Json;

namespace Crunchway.Core;

/// <summary>The configuration tables: loaded behind the loading screen and read-only from then on.</summary>
public sealed class GameJson : Singleton<GameJson>
{
    public static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    private const string UnparsedTable = "ObsUpgrade";

    // The parsed tables that hold rows. A bundle may carry another table than its name says, so counting arrivals
    // alone would let the game start with a table that never came.
    private static readonly HashSet<string> Filled = [];

    public static LanguageStruct[] LanguageJson = [];
    public static EndlessLevelStruct[] EndlessLevelJson = [];
    public static LvBaseStruct[] LvBaseJson = [];
    public static ObserveConfigStruct[] ObserveJson = [];
    public static PlayerConfigStruct[] PlayerJson = [];
    public static ObsUnlockStruct[] ObsUnlcokJson = [];
    public static MovementStruct[] MovementJson = [];
    public static ObstacleStruct[] ObstacleJson = [];
    public static SceneAttributeGoldStruct[] AttributeGoldJson = [];
    public static SceneAttributeIntervalStruct[] AttributeInterval = [];
    public static SceneAttributeSpeedStruct[] AttributeSpeedJson = [];
    public static SceneConfStruct[] SceneConfJson = [];
    public static SceneObsStruct[] SceneObsJson = [];
    public static LvBConfStruct[] LvBConfJson = [];
    public static ObsUpgradeRevenueStruct[] ObsUpgradeRevenueJson = [];
    public static ObsUpgradeCostStruct[] ObsUpgradeCostJson = [];

    public readonly string[] jsonNames =
    [
        "Language", "EndlessLevel", "LvBase", "ObserveConfig", "PlayerConfig", "ObsUnlock", "Movement", "Obstacle",
        "SceneAttributeGold", "SceneAttributeInterval", "SceneAttributeSpeed", "SceneConf", "SceneObs", "LvBConf",
        "ObsUpgrade", "ObsUpgradeRevenue", "ObsUpgradeCost",
    ];

    private Action? _initCallBack;
    private int _curConfigNums;
    private EngineObject userObj = null!;

    /// <param name="callBack">
    /// Runs once every table has arrived. A table that cannot be read, or that no bundle brings, ends the game.
    /// </param>
    /// <param name="user">Keeps the tables' bundles loaded for as long as it lives.</param>
    public void Init(Action? callBack, EngineObject user)
    {
        (userObj, _initCallBack) = (user, callBack);
        foreach (var name in jsonNames)
            GetJson(name);
    }

    public void GetJson(string key)
    {
        var assetKey = AssetKey(key);
        AssetBundleManager.Instance.LoadRequired(assetKey, bundle =>
        {
            if (!TryStore(bundle.Require<TextAsset>(userObj)))
                StartUpFailure.Report(assetKey);
            else if (++_curConfigNums >= jsonNames.Length)
                Complete();
        });
    }

    public static void LoadCallBack(string? key, string json)
    {
        switch (key)
        {
            case "Language": Parse(out LanguageJson); break;
            case "EndlessLevel": Parse(out EndlessLevelJson); break;
            case "LvBase": Parse(out LvBaseJson); break;
            case "ObserveConfig": Parse(out ObserveJson); break;
            case "PlayerConfig": Parse(out PlayerJson); break;
            case "ObsUnlock": Parse(out ObsUnlcokJson); break;
            case "Movement": Parse(out MovementJson); break;
            case "Obstacle": Parse(out ObstacleJson); break;
            case "SceneAttributeGold": Parse(out AttributeGoldJson); break;
            case "SceneAttributeInterval": Parse(out AttributeInterval); break;
            case "SceneAttributeSpeed": Parse(out AttributeSpeedJson); break;
            case "SceneConf": Parse(out SceneConfJson); break;
            case "SceneObs": Parse(out SceneObsJson); break;
            case "LvBConf": Parse(out LvBConfJson); break;
            case "ObsUpgradeRevenue": Parse(out ObsUpgradeRevenueJson); break;
            case "ObsUpgradeCost": Parse(out ObsUpgradeCostJson); break;
        }

        void Parse<T>(out T[] rows)
        {
            rows = JsonSerializer.Deserialize<T[]>(json, JsonOptions) ?? throw new JsonException("It is no array.");
            if (rows.Length > 0)
                Filled.Add(key!);
            else
                Filled.Remove(key!);
        }
    }

    /// <summary>
    /// The JSON reader studies each kind of row, and each kind of field in it, when it first meets one: a row of every
    /// table is written and read back. Changes no table.
    /// </summary>
    internal static void WarmUp()
    {
        foreach (var table in typeof(GameJson).GetFields().Where(field => field.IsStatic && field.FieldType.IsArray))
        {
            var oneRow = Array.CreateInstance(table.FieldType.GetElementType()!, 1);
            var json = JsonSerializer.Serialize(oneRow, table.FieldType, JsonOptions);
            JsonSerializer.Deserialize(json, table.FieldType, JsonOptions);
        }
    }

    private void Complete()
    {
        if (jsonNames.FirstOrDefault(name => name != UnparsedTable && !Filled.Contains(name)) is { } lost)
            StartUpFailure.Report(AssetKey(lost));
        else
            _initCallBack?.Invoke();
    }

    private static string AssetKey(string table) => $"Assets.Project.GameJson.{table}.json";

    private static bool TryStore(TextAsset? table)
    {
        if (table is null)
            return false;
        try
        {
            LoadCallBack(table.Name, table.Text);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error($"The table {table.Name} cannot be read. {exception.Message}");
            return false;
        }
    }
}
