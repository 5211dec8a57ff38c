namespace Crunchway.UI;

/// <summary>Presents a new obstacle, and on its confirm pays the reward that the level-up held back.</summary>
public sealed class UnlockViewMediator(UnlockView view)
    : AnnouncementMediator<UnlockViewComponent>(view, Mediators.UNLOCK_VIEW_INIT)
{
    protected override void ShowUnlockObj() => Widgets.img_icon.Sprite = Pictures.OfObstacle(_curId);

    protected override void ClickSureBtn()
    {
        WheelSceneObsManager.Instance.SetObsUnlock(WheelSceneManager.Instance.SceneId, _curId);
        Close();
        double amount = GameGlobalData.Percent * GameDataConfig.Instance.GetSceneLvUpRevenue();
        SendNotification(Commands.GOLD_UPDATE_ANIM, amount);
        GameGlobalData.Percent = 1;
    }
}
