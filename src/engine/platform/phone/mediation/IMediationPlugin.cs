namespace Crunchway.Engine;

/// <summary>An ad-mediation SDK. It calls its listeners on a thread of its own.</summary>
public interface IMediationPlugin
{
    IMediatedFormat<IMediatedVideoListener> Video { get; }

    IMediatedFormat<IMediatedInterstitialListener> Interstitial { get; }

    void LoadTools();

    void SetChannel(string channel);

    void SetCustomData(IReadOnlyDictionary<string, string> data);

    void SetLogEnabled(bool enabled);

    /// <param name="settings">For each mediated network's number, its settings as JSON text.</param>
    void SetNetworkSettings(string unitId, IReadOnlyDictionary<string, object> settings);

    void Start(string appId, string appKey, IMediationStartListener listener);
}
