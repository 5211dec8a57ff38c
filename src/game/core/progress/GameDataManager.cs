namespace Crunchway.Core;

/// <summary>Reads the player's progress at start-up and writes it at the save points.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    private const int SceneCount = 9;
    private const int AttributeCount = 3;

    private static GamePrefsHelper Prefs => GamePrefsHelper.Instance;

    public void InitData()
    {
        GameGlobalData.gold = Prefs.GetGold();
        GameGlobalData.diamond = Prefs.GetDiamond();
        GameGlobalData.isSound = Prefs.GetSound();
        GameGlobalData.IsShake = Prefs.GetShake();
        foreach (var sceneId in Enumerable.Range(1, SceneCount))
        {
            GameGlobalData.AttributeLvDic[sceneId] = Enumerable.Range(0, AttributeCount)
                .ToDictionary(id => id, id => Prefs.GetAttributeLv(sceneId, id));
        }

        TestGMObsManager.Instance.InitDB();
        LevelManager.Instance.InitDB();
        WheelSceneManager.Instance.InitDB();
        WheelSceneObsManager.Instance.InitDB();
    }

    public void SaveData()
    {
        // The game may never be resumed, so a reward that is still on its way counts as paid.
        Prefs.SetGold(GameGlobalData.gold + OwedGold.Total);
        Prefs.SetDiamond(GameGlobalData.diamond);
        Prefs.SetShake(GameGlobalData.IsShake);
        Prefs.SetSound(GameGlobalData.isSound);
        foreach (var (sceneId, levels) in GameGlobalData.AttributeLvDic)
        {
            foreach (var (id, level) in levels)
                Prefs.SetAttributeLv(sceneId, id, level);
        }

        LevelManager.Instance.SaveDB();
        WheelSceneManager.Instance.SaveDB();
        WheelSceneObsManager.Instance.Save();
    }
}
