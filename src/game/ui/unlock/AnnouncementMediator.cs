/*
 * Gives the announcement screens their common course: the labels and the confirm click are set at
 * registration, and a notification's id is stored before the subclass draws it.
 */
namespace Crunchway.UI;

/// <summary>Presents what a level-up has opened, whose id is the notification's body, until it is confirmed.</summary>
public abstract class AnnouncementMediator<TComponent>(ScreenView<TComponent> view, string notificationName)
    : ScreenMediator<TComponent>(view) where TComponent : AnnouncementComponent
{
    protected int _curId;

    public override IReadOnlyList<string> ListNotificationInterests() => [notificationName];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.sure_btn, ClickSureBtn);
        Widgets.txt_OK.Value = LanguageConfig.OK;
        Widgets.txt_unlock.Value = LanguageConfig.Congratulations;
    }

    public override void HandleNotification(Notification notification)
    {
        // The body must be a boxed int, since null or a boxed long throws here. ShowUnlockObj
        // reads the id from the field, so it is stored first.
        _curId = (int)notification.Body!;
        ShowUnlockObj();
    }

    protected abstract void ShowUnlockObj();

    protected abstract void ClickSureBtn();
}
