namespace Crunchway.UI;

/// <summary>Presents a new scene: its wheel and what there is to crush.</summary>
public sealed class WheelUnlockViewMediator(WheelUnlockView view) : ScreenMediator<WheelUnlockViewComponent>(view)
{
    private int _curId;

    public override IReadOnlyList<string> ListNotificationInterests() => [Mediators.WHEELUNLOCK_VIEW_INIT];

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

    private void ShowUnlockObj()
    {
        Widgets.img_icon.Sprite = Pictures.OfWheel(_curId);
        var records = WheelSceneObsManager.Instance.GetObsListByScene(_curId);
        foreach (var (index, slot) in Widgets.imgs_obsIcon.Index())
        {
            slot.SetVisible(index < records.Count);
            if (index < records.Count)
                slot.Sprite = Pictures.OfObstacle(records[index].GetObsId());
        }
    }

    private void ClickSureBtn() => Close();
}
