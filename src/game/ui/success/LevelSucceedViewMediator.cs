/*
 * Waits for the player to take the result; the click then sends the GAME_MAIN command, hides this
 * screen and asks for an interstitial ad, in that order.
 */
using Quorvane;

namespace Crunchway.UI;

public sealed class LevelSucceedViewMediator(LevelSucceedView view) : ScreenMediator<LevelSucceedViewComponent>(view)
{
    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.RESULT_VIEW_INIT];

    public override void OnRegister() => OnClickWithSound(Widgets.get_btn, ClickGetBtn);

    private void ClickGetBtn()
    {
        SendNotification(Commands.GAME_MAIN);
        Close();
        AdManager.Instance.ShowInterstitial("interstitial_default", "Inster Test", null);
    }
}
