namespace Crunchway.Engine;

/// <summary>The bridge between the game and the phone that its host has given it.</summary>
public static class Device
{
    /// <summary>The class that hosts the engine on the phone and knows the current activity.</summary>
    public const string PlayerClass = "crunchway.engine.Player";

    public static string OperatingSystem => Phone.OperatingSystem;

    public static IAnalyticsSdk Analytics => Phone.Analytics;

    public static IMediationPlugin Mediation => Phone.Mediation;

    public static BridgeObject CurrentActivity => Class(PlayerClass).Get<BridgeObject>("currentActivity");

    private static IPhone Phone =>
        Runtime.Current.Host.Phone ?? throw new InvalidOperationException("The host has no phone.");

    public static IExpressAdLoader CreateExpressAdLoader() => Phone.CreateExpressAdLoader();

    public static BridgeObject Class(string className) => Phone.FindClass(className);

    public static BridgeObject New(string className) => Phone.CreateObject(className);

    /// <summary>The phone's default vibration.</summary>
    public static void Vibrate() => Phone.Vibrate();

    /// <summary>From any thread: calls a public method of the named object's components on the main thread.</summary>
    public static void SendMessage(string objectName, string method, string argument) =>
        MainThread.Enqueue(() => Deliver(objectName, method, argument));

    private static void Deliver(string objectName, string method, string argument)
    {
        var isDelivered = false;
        foreach (var component in SceneObject.Find(objectName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is not { } receiver)
                continue;

            receiver.Invoke(component, [argument]);
            isDelivered = true;
        }

        if (!isDelivered)
            Log.Error($"The message {method} found no receiver on {objectName}.");
    }
}
