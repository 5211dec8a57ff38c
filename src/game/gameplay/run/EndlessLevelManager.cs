namespace Crunchway.Gameplay;

/// <summary>The state of the run.</summary>
public sealed class EndlessLevelManager : Singleton<EndlessLevelManager>
{
    public bool IsGaming;

    /// <summary>The player is driving the wheel: set at the start of a run and by every tap.</summary>
    public bool IsPress;

    public bool isPass;

    /// <summary>Never consumed: as long as it holds anything, the run may spawn obstacles.</summary>
    public List<EndlessLevelObstacleConfig> obsData = [];

    public bool IsPass => isPass;

    public void StartGame()
    {
        IsGaming = true;
        IsPress = true;
        CreateObs();
        EndlessObsManager.Instance.StartGameInit();
        InvincibleManager.Instance.Init();
    }

    public void CreateObs()
    {
        obsData.Clear();
        obsData = EndlessLevelConfigManager.Instance.GenerateObstaclesNew(LevelManager.Instance.GetLv());
    }

    public void SetContinue()
    {
        IsGaming = true;
        InvincibleManager.Instance.Continune();
    }

    /// <summary>Chosen now, so that a new scene or model shows from the very next spawn.</summary>
    public EndlessLevelObstacleConfig? PopObsData() => obsData.Count == 0
        ? null
        : EndlessLevelConfigManager.Instance.GetGenerateObstacles(LevelManager.Instance.GetLv());

    public void GamePass()
    {
        isPass = true;
        ApplicationFacade.Instance.SendNotification(Commands.GAME_SUCCESS);
    }

    public void Reset() => IsGaming = IsPress = isPass = false;

    public void SetGameOver() => IsGaming = false;

    public void SetPress(bool temp) => IsPress = temp;

    public bool GetIsGaming() => IsGaming;

    public bool GetIsPress() => IsPress;
}
