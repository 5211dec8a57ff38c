/*
 * Runs the failed-level screen, which listens for the result notification and whose one wired
 * button sends GAME_MAIN and then closes it.
 */
namespace Crunchway.UI;

public sealed class LevelFaileViewMediator(LevelFaileView view) : ScreenMediator<LevelFaileViewComponent>(view)
{
    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.RESULT_VIEW_INIT];

    public override void OnRegister() => OnClickWithSound(Widgets.restart_btn, ClickRestart);

    private void ClickRestart()
    {
        SendNotification(Commands.GAME_MAIN);
        Close();
    }
}
