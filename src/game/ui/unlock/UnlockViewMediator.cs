namespace Crunchway.UI;

/// <summary>Presents a new obstacle, and on its confirm pays the reward that the level-up held back.</summary>
public sealed class UnlockViewMediator(UnlockView view) : ScreenMediator<UnlockViewComponent>(view)
{
    private int _curId;

    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.UNLOCK_VIEW_INIT];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.sure_btn, ClickSureBtn);
        Widgets.txt_OK.Value = LanguageConfig.OK;
        Widgets.txt_unlock.Value = LanguageConfig.Congratulations;
    }

    public override void HandleNotification(Notification notification)
    {
        _curId = (int)notification.Body!;
        ShowUnlockObj();
    }

    private void ShowUnlockObj() => Widgets.img_icon.Sprite = Pictures.OfObstacle(_curId);

    private void ClickSureBtn()
    {
        WheelSceneObsManager.Instance.SetObsUnlock(WheelSceneManager.Instance.SceneId, _curId);
        Close();
        double amount = GameGlobalData.Percent * GameDataConfig.Instance.GetSceneLvUpRevenue();
        SendNotification(Commands.GOLD_UPDATE_ANIM, amount);
        GameGlobalData.Percent = 1;
    }
}
