using System.Globalization;

namespace Crunchway.Gameplay;

/// <summary>Which scenes are open, and which one is being played.</summary>
public sealed class WheelSceneManager : Singleton<WheelSceneManager>
{
    private const string SceneKey = "SceneId";
    private const string ListKey = "UnlockSceneList";
    private const int FirstScene = 1;
    private const int FirstWheel = 1;
    private const float AnnouncementDelay = 1;

    public readonly List<WheelInfo> UnlockSceneList = [];
    public int SceneId = FirstScene;

    public void InitDB()
    {
        UnlockSceneList.Clear();
        if (Preferences.GetString(ListKey) is { Length: > 0 } saved)
            ReadList(saved);

        // A fresh save lists no scene at all, and an old one none of those that were added since.
        foreach (var scene in GameJson.SceneConfJson.Where(scene => GetWheelInfoById(scene.Id) is null))
            UnlockSceneList.Add(new WheelInfo(scene.Id, scene.Id == FirstScene ? 1 : 0));

        // A closed scene may be current, as the debug panel makes it; only one that the table lacks cannot be.
        SceneId = Preferences.GetInt(SceneKey, FirstScene);
        if (FindScene(SceneId) is null)
        {
            Preferences.ReportUnusable(SceneKey, SceneId);
            SceneId = FirstScene;
        }
    }

    public void SaveDB()
    {
        Preferences.SetInt(SceneKey, SceneId);
        if (UnlockSceneList.Count > 0)
            Preferences.SetString(ListKey, string.Join(',', UnlockSceneList.Select(scene => scene.GetInfo())));
    }

    public int GetSceneId() => SceneId;

    /// <summary>Moves to that scene, open or not: the caller decides.</summary>
    public void SetCurSceneId(int wheelId)
    {
        if (FindScene(wheelId) is null)
        {
            Log.Error(FormattableString.Invariant($"[WheelSceneManager] There is no scene {wheelId}."));
            return;
        }

        SceneId = wheelId;
        PlayerManager.Instance.SelectWheels(GetWheelId(SceneId));
        EndlessObsManager.Instance.SetDistance();
        ApplicationFacade.Instance.SendNotification(Mediators.MAIN_VIEW_ANIM);
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
        if (GameGlobalData.IsGameTest)
            WheelSceneObsManager.Instance.GMSetLvUnLockObs(LevelManager.Instance.GetLv());
    }

    /// <summary>Opens the scenes whose unlock level has been passed, not merely reached.</summary>
    public void CheckUnlockScene(int lv)
    {
        foreach (var scene in GameJson.SceneConfJson.Where(scene => scene.Unlock < lv))
            SetUnlock(scene.Id);
    }

    public void SetUnlock(int wheelId)
    {
        if (GetWheelInfoById(wheelId) is not { } info || info.IsOpen())
            return;

        for (var i = 0; i < UnlockSceneList.Count; i++)
        {
            if (UnlockSceneList[i].wheelId != wheelId)
                continue;

            UnlockSceneList[i] = new WheelInfo(wheelId, isOpen: 1);
            UIViewManager.Instance.ShowView<WheelUnlockView>(
                Mediators.WHEELUNLOCK_VIEW_INIT, AnnouncementDelay, wheelId);
        }
    }

    public WheelInfo? GetWheelInfoById(int id) => UnlockSceneList.Find(scene => scene.wheelId == id);

    public bool GetIsUnlock(int id) => GetWheelInfoById(id)?.IsOpen() ?? false;

    public List<int> GetUnlockWheelList() =>
        [.. UnlockSceneList.Where(scene => scene.IsOpen()).Select(scene => scene.wheelId)];

    public int GetUnlockLv(int id) => FindScene(id)?.Unlock ?? 0;

    public int GetWheelId(int sceneId) => FindScene(sceneId)?.WheelId ?? FirstWheel;

    /// <summary>The name of the picture of the scene's obstacles.</summary>
    public string GetSceneObsId(int sceneId) =>
        (FindScene(sceneId) ?? GameJson.SceneConfJson[0]).SceneObsId.ToString(CultureInfo.InvariantCulture);

    private static SceneConfStruct? FindScene(int id)
    {
        var index = Array.FindIndex(GameJson.SceneConfJson, scene => scene.Id == id);
        return index < 0 ? null : GameJson.SceneConfJson[index];
    }

    private void ReadList(string saved)
    {
        foreach (var item in saved.Split(','))
        {
            if (WheelInfo.SetInfo(item) is { } scene)
                UnlockSceneList.Add(scene);
            else
                Preferences.ReportUnusable(ListKey, item);
        }
    }
}
