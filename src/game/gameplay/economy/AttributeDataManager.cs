/*
 * Answers what a level of speed, gold value or interval gives and costs in a scene, from three
 * tables grouped by scene id. Init must run before the lookups, because the dictionaries start
 * empty and an unknown scene id throws. LvUp charges gold through CostManager and then shares
 * Raise with AdsLvUp, which charges none. Raise changes the level in GameGlobalData, where the
 * levels live, and sends GAME_REFRASH.
 */
namespace Crunchway.Gameplay;

/// <summary>Each scene's levels of speed, gold value and interval: what they give, and buying the next.</summary>
public sealed class AttributeDataManager : Singleton<AttributeDataManager>
{
    private Dictionary<int, List<SceneAttributeSpeedStruct>> _speedConfig = [];
    private Dictionary<int, List<SceneAttributeGoldStruct>> _goldConfig = [];
    private Dictionary<int, List<SceneAttributeIntervalStruct>> _intervalConfig = [];

    public void Init()
    {
        _speedConfig = Group(GameJson.AttributeSpeedJson, row => row.SceneId);
        _goldConfig = Group(GameJson.AttributeGoldJson, row => row.SceneId);
        _intervalConfig = Group(GameJson.AttributeInterval, row => row.SceneId);
    }

    /// <summary>
    /// RowOf clamps the level, so with 10 rows level 0 gives the first row and level 12 the tenth.
    /// </summary>
    public SceneAttributeSpeedStruct GetSpeedStruct(int sceneId, int lv) => RowOf(_speedConfig[sceneId], lv);

    public SceneAttributeGoldStruct GetGoldStruct(int sceneId, int lv) => RowOf(_goldConfig[sceneId], lv);

    public SceneAttributeIntervalStruct GetIntervalStruct(int sceneId, int lv) => RowOf(_intervalConfig[sceneId], lv);

    /// <summary>
    /// The cost belongs to the row of lv itself, and LvUp charges it for leaving that level. An
    /// unknown type is logged and yields a value and cost of zero.
    /// </summary>
    public AttributeData GetLvCostCoin(int type, int sceneId, int lv)
    {
        static AttributeData Data(double value, double cost) => new() { Value = (float)value, Cost = (float)cost };

        switch ((AttributeType)type)
        {
            case AttributeType.Speed:
                var speed = GetSpeedStruct(sceneId, lv);
                return Data(speed.SpeedValue, speed.SpeedCost);
            case AttributeType.GoldValue:
                var gold = GetGoldStruct(sceneId, lv);
                return Data(gold.GoldValue, gold.GoldCost);
            case AttributeType.Interval:
                var interval = GetIntervalStruct(sceneId, lv);
                return Data(interval.IntervalValue, interval.IntervalCost);
            default:
                return Complain("type 超限", new AttributeData());
        }
    }

    /// <summary>
    /// Levels count from 1, so the number of a scene's rows is also its highest level: 20 rows give
    /// levels 1 to 20.
    /// </summary>
    public int GetMaxLv(int scenceId, int typeId) => (AttributeType)typeId switch
    {
        AttributeType.Speed => _speedConfig[scenceId].Count,
        AttributeType.GoldValue => _goldConfig[scenceId].Count,
        AttributeType.Interval => _intervalConfig[scenceId].Count,
        _ => Complain("场景id错误", _speedConfig[scenceId].Count - 1),
    };

    public string GetName(int id) => (AttributeType)id switch
    {
        AttributeType.Speed => LanguageConfig.aSpeed,
        AttributeType.GoldValue => LanguageConfig.aEarings,
        AttributeType.Interval => LanguageConfig.aInterval,
        _ => Complain("Name id 超限", ""),
    };

    /// <summary>Buys the level after <paramref name="lv"/>. The row's button is what stops at the maximum.</summary>
    public bool LvUp(int type, int sceneId, int lv)
    {
        // Payment comes first, so a refusal leaves the level untouched; TryPay has already told
        // the player why.
        if (!CostManager.Instance.TryPay(GetLvCostCoin(type, sceneId, lv).Cost))
            return false;

        Raise(type, sceneId);
        // Follows Raise, so that the new level is already stored when the spacing is set.
        EndlessObsManager.Instance.SetDistance();
        return true;
    }

    /// <summary>The level that a video pays for. The spacing follows at the next purchase or scene change.</summary>
    public void AdsLvUp(int type, int sceneId) => Raise(type, sceneId);

    /// <summary>Only speed is handed over; the other attributes are read where they are used.</summary>
    public void SetAttributeToPlayer(int type, int lv)
    {
        if ((AttributeType)type != AttributeType.Speed || PlayerManager.Instance.GetCurrPlayer() is not { } player)
            return;

        // Both numbers come from the clamped row, so an lv beyond the maximum hands over the last
        // row's speed and level.
        var row = GetSpeedStruct(WheelSceneManager.Instance.GetSceneId(), lv);
        player.SetSpeedValue((float)row.SpeedValue);
        player.SetSpeedLv(row.SpeedLv);
    }

    private static void Raise(int type, int sceneId)
    {
        // The scene and type need an existing entry, since the old level is read first. Raising
        // before notifying lets listeners find the new level.
        GameGlobalData.AttributeLvDic[sceneId][type]++;
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
    }

    /// <summary>
    /// GroupBy keeps the table's order within each scene, and RowOf depends on it: moving a row in
    /// the table changes its level. Groups are made from rows, so no list is empty and the clamp in
    /// RowOf has a valid range.
    /// </summary>
    private static Dictionary<int, List<T>> Group<T>(T[] table, Func<T, int> sceneOf) =>
        table.GroupBy(sceneOf).ToDictionary(scene => scene.Key, scene => scene.ToList());

    // A row's level is its position among its scene's rows, whatever its level column says.
    private static T RowOf<T>(List<T> rows, int lv) => rows[Math.Clamp(lv, 1, rows.Count) - 1];

    /// <summary>
    /// Logs and returns in one expression, so a switch arm can report a bad id and still yield a
    /// value.
    /// </summary>
    private static T Complain<T>(string error, T fallback)
    {
        Log.Error(error);
        return fallback;
    }
}
