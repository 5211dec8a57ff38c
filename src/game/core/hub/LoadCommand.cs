/*
 * Advances the load by one step per notification. The steps for LOAD_SCENE and LOAD_SCENE_FINISH
 * only start work and send nothing themselves, so the chain rests until the matching finish
 * notification is sent. From LOAD_PLAYER_FINISH on, it runs by itself through LOAD_ALL_FINISH to
 * GAME_MAIN.
 */
namespace Crunchway.Core;

/// <summary>The load chain: obstacles and road, then the player, then the main screen and the run.</summary>
public sealed class LoadCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        switch (notification.Name)
        {
            case Commands.LOAD_SCENE:
                EndlessObsManager.Instance.Init();
                RoadManager.Instance.Init();
                break;
            case Commands.LOAD_SCENE_FINISH:
                PlayerManager.Instance.Init();
                break;
            case Commands.LOAD_PLAYER_FINISH:
                SendNotification(Commands.LOAD_ALL_FINISH);
                break;
            case Commands.LOAD_ALL_FINISH:
                SendNotification(Commands.GAME_MAIN);
                UIViewManager.Instance.ShowView<TipView>(Mediators.TIP_VIEW_SHOW);
                break;
        }
    }
}
