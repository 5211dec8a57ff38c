/*
 * Computes what crushes, level-ups, items and upgrades pay or cost, without changing any state.
 * GetOneRevenue pays for a single crush, GetSceneUnlockItemsRevenue adds that up over a scene's
 * unlocked models, and GetSceneLvUpRevenue turns those sums into averages across the open scenes.
 * These three read the levels and tables of other managers, so AttributeDataManager.Init must have
 * run. Item formulas are left to ItemCurves.
 */
namespace Crunchway.Gameplay;

/// <summary>The formulas for revenues, rewards and prices, all in single precision and rounded up.</summary>
public sealed class GameDataConfig : Singleton<GameDataConfig>
{
    internal const float FirstLevelReward = 50;
    internal const float CrushesPerReward = 5;

    private readonly int _firstUnitPrice = 30;
    private readonly float _priceIncrementBetweenLevels = 1.14f;
    private readonly int _autoDriverBasePrice = 2250;
    private readonly int _carSpeedBasePrice = 3000;
    private readonly int _wheelSizeBasePrice = 1500;
    private readonly int _frequencyBasePrice = 1500;

    /// <summary>What one crush pays, at the current scene's gold value whichever scene the model is of.</summary>
    public float GetOneRevenue(int obsId, int lv)
    {
        var revenue = ObsUpgradeRevenueManager.Instance.GetObsUpgradeRevenue(obsId, lv);
        var sceneId = WheelSceneManager.Instance.GetSceneId();
        var goldLevel = GameGlobalData.AttributeLvDic[sceneId][(int)AttributeType.GoldValue];
        var goldValue = (float)AttributeDataManager.Instance.GetGoldStruct(sceneId, goldLevel).GoldValue;
        // Rounded for each model, before any summing: 10 at a gold value of 1.25 pays 13.
        return MathF.Ceiling(revenue * goldValue);
    }

    public float GetSceneUnlockItemsRevenue(int sceneId)
    {
        var models = WheelSceneObsManager.Instance;
        var sum = 0f;
        foreach (var obsId in models.GetObsUnlockByScene(sceneId))
            sum += GetOneRevenue(obsId, models.GetObsInfoLv(obsId));
        return sum;
    }

    /// <summary>The level-up reward before its multiplier: five average crushes from every open scene.</summary>
    public float GetSceneLvUpRevenue()
    {
        if (LevelManager.Instance.GetLv() == 1)
            return FirstLevelReward;

        var sum = 0f;
        foreach (var sceneId in WheelSceneManager.Instance.GetUnlockWheelList())
        {
            var unlocked = WheelSceneObsManager.Instance.GetObsUnlockByScene(sceneId).Count;
            // A scene with nothing unlocked would divide zero by zero and turn the whole sum into
            // NaN. Three models paying 60 together add 60 / 3 * 5 = 100.
            if (unlocked > 0)
                sum += GetSceneUnlockItemsRevenue(sceneId) / unlocked * CrushesPerReward;
        }
        return MathF.Ceiling(sum);
    }

    /// <summary>
    /// The price comes back unrounded, unlike the revenue below.
    /// </summary>
    public float GetItemPrice(int level, int index) =>
        ItemCurves.Price(_firstUnitPrice, _priceIncrementBetweenLevels, level, index);

    public float GetItemRevenue(int level, int index) => ItemCurves.Revenue(_firstUnitPrice, level, index);

    /// <summary>
    /// AutoDriver at level 0 falls through to the default arm and is free; the other upgrades cost
    /// the same at level 0 as at level 1.
    /// </summary>
    public float GetUpgradePrice(Upgrades upgrade, int level)
    {
        var basePrice = upgrade switch
        {
            Upgrades.AutoDriver when level != 0 => _autoDriverBasePrice,
            Upgrades.CarSpeed => _carSpeedBasePrice,
            Upgrades.WheelSize => _wheelSizeBasePrice,
            Upgrades.Frequency => _frequencyBasePrice,
            _ => 0,
        };
        // ScaleB multiplies by a power of two, so the price doubles per level: CarSpeed costs 3000
        // at level 1, 6000 at 2 and 12000 at 3.
        return MathF.ScaleB(basePrice, Math.Max(level, 1) - 1);
    }

    public int GetLevelXPRequired(int level) => 0;

    public double GetPreRevenueSec() => 0;
}
