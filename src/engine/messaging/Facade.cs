/*
 * Routes each notification synchronously to its command and then to the mediators that listed its
 * name. Registering a mediator adds it to the listener array of each such name, and removing it
 * filters those arrays again.
 */
namespace Crunchway.Engine;

/// <summary>The notification hub: each name has at most one command and any number of mediators.</summary>
public class Facade : IFacade
{
    private readonly Dictionary<string, Func<SimpleCommand>> _commands = [];
    private readonly Dictionary<string, Mediator> _mediators = [];

    // Arrays that are replaced, never changed, so that a handler may register or remove a mediator.
    private readonly Dictionary<string, Mediator[]> _listeners = [];

    /// <summary>
    /// The virtual Initialize methods run from here, before a derived class's constructor body.
    /// </summary>
    public Facade() => InitializeFacade();

    /// <summary>
    /// Registering a name again replaces its command.
    /// </summary>
    public void RegisterCommand<TCommand>(string notificationName) where TCommand : SimpleCommand, new() =>
        _commands[notificationName] = () => new TCommand { Facade = this };

    public void RegisterMediator(Mediator mediator)
    {
        // A second mediator of the same name is ignored, and its OnRegister isn't called.
        if (!_mediators.TryAdd(mediator.MediatorName, mediator))
            return;

        // Set first, so that the mediator can already send from OnRegister.
        mediator.Facade = this;
        foreach (var name in mediator.ListNotificationInterests())
            _listeners[name] = [.. ListenersOf(name), mediator];
        mediator.OnRegister();
    }

    public Mediator? RetrieveMediator(string mediatorName) => _mediators.GetValueOrDefault(mediatorName);

    public void RemoveMediator(string mediatorName)
    {
        if (!_mediators.Remove(mediatorName, out var mediator))
            return;

        // Interests are asked for again, so a mediator must still list the names it registered
        // with, or it goes on hearing the missing ones.
        foreach (var name in mediator.ListNotificationInterests())
            _listeners[name] = [.. ListenersOf(name).Where(listener => listener != mediator)];
        mediator.OnRemove();
    }

    public void SendNotification(string name, object? body = null)
    {
        var notification = new Notification(name, body);
        if (_commands.TryGetValue(name, out var makeCommand))
            makeCommand().Execute(notification);
        // Looked up after the command has run, so mediators it registers hear this notification;
        // one removed during the loop is still called.
        foreach (var listener in ListenersOf(name))
            listener.HandleNotification(notification);
    }

    protected virtual void InitializeFacade()
    {
        InitializeModel();
        InitializeController();
        InitializeView();
    }

    protected virtual void InitializeModel() { }

    /// <summary>The place to register commands.</summary>
    protected virtual void InitializeController() { }

    protected virtual void InitializeView() { }

    private Mediator[] ListenersOf(string name) => _listeners.GetValueOrDefault(name, []);
}
