namespace Crunchway.Game.Tests;

/// <summary>Listens in on some notifications of the running game.</summary>
public sealed class Overheard(string[] names) : Mediator(nameof(Overheard), new object())
{
    private readonly List<Notification> _heard = [];

    public static Overheard Listen(params string[] names)
    {
        var listener = new Overheard(names);
        ApplicationFacade.Instance.RegisterMediator(listener);
        return listener;
    }

    /// <summary>The bodies of those with that name, in the order in which they came.</summary>
    public object?[] this[string name] => [.. _heard.Where(each => each.Name == name).Select(each => each.Body)];

    public override IReadOnlyList<string> ListNotificationInterests() => names;

    public override void HandleNotification(Notification notification) => _heard.Add(notification);
}
