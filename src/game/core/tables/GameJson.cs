using System.Text.Json;

namespace Crunchway.Core;

/// <summary>The configuration tables: loaded behind the loading screen and read-only from then on.</summary>
public sealed class GameJson : Singleton<GameJson>
{
    public static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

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

    /// <param name="callBack">Runs once every table has arrived. A table that cannot be read ends the game.</param>
    /// <param name="user">Keeps the tables' bundles loaded for as long as it lives.</param>
    public void Init(Action? callBack, EngineObject user)
    {
        (userObj, _initCallBack) = (user, callBack);
        foreach (var name in jsonNames)
            GetJson(name);
    }

    public void GetJson(string key)
    {
        var assetKey = $"Assets.Project.GameJson.{key}.json";
        AssetBundleManager.Instance.LoadRequired(assetKey, bundle =>
        {
            if (!TryStore(bundle.Require<TextAsset>(userObj)))
                StartUpFailure.Report(assetKey);
            else if (++_curConfigNums >= jsonNames.Length)
                _initCallBack?.Invoke();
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

        void Parse<T>(out T[] rows) =>
            rows = JsonSerializer.Deserialize<T[]>(json, JsonOptions) ?? throw new JsonException("It is no array.");
    }

    /// <summary>The JSON reader studies each kind of row when it first meets one. Changes no table.</summary>
    internal static void WarmUp()
    {
        foreach (var table in typeof(GameJson).GetFields().Where(field => field.IsStatic && field.FieldType.IsArray))
            JsonSerializer.Deserialize("[{}]", table.FieldType, JsonOptions);
    }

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
