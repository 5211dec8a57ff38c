namespace Crunchway.Engine;

public interface IFacade
{
    void RegisterCommand<TCommand>(string notificationName) where TCommand : SimpleCommand, new();

    void RegisterMediator(Mediator mediator);

    Mediator? RetrieveMediator(string mediatorName);

    void RemoveMediator(string mediatorName);

    /// <summary>Returns once the name's command and every interested mediator have handled it.</summary>
    void SendNotification(string name, object? body = null);
}
