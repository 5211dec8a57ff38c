namespace Crunchway.Engine;

/// <summary>Made anew for each notification that it handles.</summary>
public abstract class SimpleCommand : Notifier
{
    public abstract void Execute(Notification notification);
}
