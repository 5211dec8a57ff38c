namespace Crunchway.Engine;

/// <summary>Stands between a view and the hub, and hears the notifications that it lists.</summary>
public abstract class Mediator(string mediatorName, object viewComponent) : Notifier
{
    public string MediatorName => mediatorName;

    public object ViewComponent => viewComponent;

    public virtual IReadOnlyList<string> ListNotificationInterests() => [];

    public virtual void HandleNotification(Notification notification) { }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}
