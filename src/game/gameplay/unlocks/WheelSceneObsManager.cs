namespace Crunchway.Gameplay;

/// <summary>Which obstacle models are unlocked, and how far each is upgraded. Scenes share a model's record.</summary>
public sealed class WheelSceneObsManager : Singleton<WheelSceneObsManager>
{
    private const string ListKey = "BUnlockObs";
    private const int OpenFromTheStart = 0;

    private readonly OrderedDictionary<int, WheelSceneObsInfo> obsLvDic = [];

    public void InitDB()
    {
        obsLvDic.Clear();
        foreach (var item in Preferences.GetString(ListKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (WheelSceneObsInfo.SetInfo(item) is not { obsLv: >= 1 } model || !obsLvDic.TryAdd(model.obsId, model))
                Preferences.ReportUnusable(ListKey, item);
        }

        foreach (var row in GameJson.SceneObsJson)
        {
            var isUnlock = row.ObsUnlockType == OpenFromTheStart ? 1 : 0;
            obsLvDic.TryAdd(row.ObsId, new WheelSceneObsInfo(row.ObsId, obsLv: 1, isUnlock));
        }

        if (GameGlobalData.IsGameTest)
            GMSetLvUnLockObs(LevelManager.Instance.GetLv());
    }

    public void Save()
    {
        if (obsLvDic.Count > 0)
            Preferences.SetString(ListKey, string.Concat(obsLvDic.Values.Select(model => model.GetStrInfo() + ",")));
    }

    public List<WheelSceneObsInfo> GetObsListByScene(int sceneId) =>
        [.. GameJson.SceneObsJson.Where(row => row.SceneId == sceneId).Select(row => obsLvDic[row.ObsId])];

    public List<int> GetObsUnlockByScene(int sceneId) =>
        [.. GetObsListByScene(sceneId).Where(model => model.GetIsUnlock()).Select(model => model.obsId)];

    public int GetUnlockLv(int sceneId, int obsId) =>
        GameJson.SceneObsJson.FirstOrDefault(row => row.SceneId == sceneId && row.ObsId == obsId).ObsUnlockLv;

    public int GetObsInfoLv(int id) => obsLvDic.TryGetValue(id, out var model) ? model.obsLv : 1;

    public ObserveConfigStruct GetObserveConfig(int id) =>
        GameJson.ObserveJson.FirstOrDefault(row => row.Id == id, GameJson.ObserveJson[0]);

    /// <summary>The name of the model's icon.</summary>
    public string GetPath(int id) => GetObserveConfig(id).Path;

    /// <summary>Unlocks the first model that the level has earned, of whatever scene; the rest wait.</summary>
    /// <returns>Its id, or 0.</returns>
    public int CheckObsUnlock(int LV)
    {
        foreach (var row in RowsEarnedAt(LV))
        {
            if (UnlockAfresh(row.ObsId))
                return row.ObsId;
        }
        return 0;
    }

    public void SetObsUnlock(int sceneId, int obsId) =>
        GetObsListByScene(sceneId).Find(model => model.obsId == obsId)?.SetUnlock();

    public void ObsLvUp(int id) => obsLvDic[id].SetInfo(id, GetObsInfoLv(id) + 1, isUnlock: 1);

    /// <summary>Unlocks all that the level has earned, and makes the current scene's share the debug list.</summary>
    public void GMSetLvUnLockObs(int lv)
    {
        TestGMObsManager.Instance.RemoveList();
        foreach (var row in RowsEarnedAt(lv))
        {
            UnlockAfresh(row.ObsId);
            if (row.SceneId == WheelSceneManager.Instance.GetSceneId())
                TestGMObsManager.Instance.SetGmList(row.ObsId);
        }
    }

    /// <summary>Whether the gold reaches any price in the scene's list, while that list is closed.</summary>
    public bool GetCanUpgrade() =>
        GetObsListByScene(WheelSceneManager.Instance.GetSceneId())
            .Exists(model => GameGlobalData.gold >= ObsUpgradeCostManager.Instance.GetNextPrice(model.obsId))
        && UIViewManager.Instance.IsObsView();

    private static IEnumerable<SceneObsStruct> RowsEarnedAt(int lv) =>
        GameJson.SceneObsJson.Where(row => row.ObsUnlockLv <= lv);

    private bool UnlockAfresh(int obsId)
    {
        var model = obsLvDic[obsId];
        if (model.GetIsUnlock())
            return false;

        model.SetInfo(obsId, lv: 1, isUnlock: 1);
        return true;
    }
}
