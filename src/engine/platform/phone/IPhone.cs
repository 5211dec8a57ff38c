namespace Crunchway.Engine;

/// <summary>The phone's side of the app, which the game reaches through <see cref="Device"/>.</summary>
public interface IPhone
{
    /// <summary>For instance "Android OS 13 / API-33".</summary>
    string OperatingSystem { get; }

    IAnalyticsSdk Analytics { get; }

    IMediationPlugin Mediation { get; }

    IExpressAdLoader CreateExpressAdLoader();

    /// <summary>An object whose members are the static members of the class.</summary>
    BridgeObject FindClass(string className);

    BridgeObject CreateObject(string className);

    void Vibrate();

    /// <summary>Called at the start of every frame, so that the phone keeps the game's unscaled time.</summary>
    void Tick(float seconds);
}
