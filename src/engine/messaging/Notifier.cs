namespace Crunchway.Engine;

/// <summary>Something that the hub has made or taken in, and that sends through that same hub.</summary>
public abstract class Notifier
{
    public IFacade Facade { get; internal set; } = null!;

    protected void SendNotification(string name, object? body = null) => Facade.SendNotification(name, body);
}
