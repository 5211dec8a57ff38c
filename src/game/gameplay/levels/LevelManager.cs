namespace Crunchway.Gameplay;

/// <summary>The player's level, and the experience gathered within it.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string ExperienceKey = "BExp";
    private const string LevelKey = "BLv";

    public int EXP;
    public int LV = 1;

    private static LvBConfStruct LastLevel => GameJson.LvBConfJson[^1];

    public void InitDB()
    {
        EXP = ReadAtLeast(ExperienceKey, 0);

        // Past the last level is at the last level, as after the debug panel's jump; so the level after the player's,
        // which a run asks the tables for, cannot overflow.
        LV = Math.Min(ReadAtLeast(LevelKey, 1), LastLevel.Id);
    }

    public void SaveDB()
    {
        Preferences.SetInt(ExperienceKey, EXP);
        Preferences.SetInt(LevelKey, LV);
    }

    public int GetLv() => LV;

    public int GetCurExp() => EXP;

    public int GetLvMaxExp() => GameJson.LvBConfJson.FirstOrDefault(row => row.Id == LV, LastLevel).LvValue;

    public bool CheckIsUpgrade() => EXP >= GetLvMaxExp();

    /// <summary>The level is full and below the last one, so a level-up would be taken and paid.</summary>
    public bool CanLevelUp() => CheckIsUpgrade() && LV < LastLevel.Id;

    /// <summary>Drops what does not fit into the level, and tells whether the level is full.</summary>
    public bool AddExpAndCheck(int addValue)
    {
        var max = GetLvMaxExp();
        if (EXP < max)
            EXP = Math.Min(EXP + addValue, max);
        return EXP >= max;
    }

    /// <summary>Takes the level-up, if there is one to take.</summary>
    /// <param name="coinPercent">What the reward is multiplied by.</param>
    public void SetNextValue(float coinPercent)
    {
        if (!CanLevelUp())
            return;

        EXP = 0;
        LV++;
        var unlockedId = WheelSceneObsManager.Instance.CheckObsUnlock(LV);
        if (unlockedId >= 1)
            AnnounceUnlock(unlockedId, coinPercent);
        else
            PayReward(coinPercent);

        if (GameGlobalData.IsGameTest)
            WheelSceneObsManager.Instance.GMSetLvUnLockObs(LV);
    }

    /// <summary>The debug panel's jump: opens all that the level has earned, and pays nothing.</summary>
    public void SetLV(int lv)
    {
        LV = Math.Min(lv, LastLevel.Id);
        WheelSceneManager.Instance.CheckUnlockScene(LV);
        WheelSceneObsManager.Instance.GMSetLvUnLockObs(LV);
    }

    // The unlock screen pays the reward when it is confirmed.
    private static void AnnounceUnlock(int obsId, float coinPercent)
    {
        GameGlobalData.Percent = coinPercent;
        OwedGold.Hold();
        UIViewManager.Instance.ShowView<UnlockView>(Mediators.UNLOCK_VIEW_INIT, obsId);
    }

    private static void PayReward(float coinPercent)
    {
        double reward = GameDataConfig.Instance.GetSceneLvUpRevenue() * coinPercent;
        ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, reward);
    }

    /// <param name="least">Also what an unusable value gives.</param>
    private static int ReadAtLeast(string key, int least)
    {
        var value = Preferences.GetInt(key, least);
        if (value >= least)
            return value;

        Preferences.ReportUnusable(key, value);
        return least;
    }
}
