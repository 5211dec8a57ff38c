/*
 * Turns game notifications into calls on the managers and screens. GAME_LOAD only passes on to
 * LOAD_SCENE, which LoadCommand handles; its chain ends in GAME_MAIN, which comes back here and
 * starts the run. A name without a case falls through the switch and does nothing.
 */
namespace Crunchway.Core;

/// <summary>The life of a run. Its start, success, result and pause are announced but need nothing done.</summary>
public sealed class GameCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        switch (notification.Name)
        {
            case Commands.GAME_LOAD: SendNotification(Commands.LOAD_SCENE); break;
            case Commands.GAME_MAIN: StartRun(); break;
            case Commands.GAME_FAIL: FailRun(); break;
            case Commands.GAME_CONTINUE: ContinueRun(); break;
            case Commands.GAME_REFRASH: RedrawFigures(); break;
        }
    }

    private static void StartRun()
    {
        UIViewManager.Instance.ShowView<MainView>(Mediators.MAIN_VIEW_INIT);
        var run = EndlessLevelManager.Instance;
        // These flags live in the shared level manager and outlast a run, so they are cleared
        // before Reset, Init and StartGame are called.
        run.IsGaming = false;
        run.IsPress = false;
        run.isPass = false;
        PlayerManager.Instance.Reset();
        CrushableController.Instance.Init();
        run.StartGame();
        RoadManager.Instance.ResetRoad();
    }

    private static void FailRun()
    {
        EndlessLevelManager.Instance.IsGaming = false;
        PlayerManager.Instance.PlayerDeath();
        UIViewManager.Instance.HideView<BattleView>();
    }

    private static void ContinueRun()
    {
        // FailRun hid this screen, so continuing has to show it again.
        UIViewManager.Instance.ShowView<BattleView>(Mediators.BATTLE_VIEW_INIT);
        InvincibleManager.Instance.ReviveToInvin();
        EndlessLevelManager.Instance.SetContinue();
        PlayerManager.Instance.PlayerRevive();
    }

    private void RedrawFigures()
    {
        SendNotification(Mediators.MAIN_VIEW_REFRASHVALUE);
        // The scene id travels as the notification's body, so the receiver gets the current scene
        // without asking for it.
        SendNotification(Mediators.OBSUPGRADE_VIEW_INIT, WheelSceneManager.Instance.GetSceneId());
    }
}
