/*
 * Offers the game a video format and an interstitial format over one ad network and one journal.
 * The settings calls leave a note in the journal and do nothing else, while Start also starts the
 * network.
 */
namespace Crunchway.Phone;

internal sealed class MediationPlugin(AdNetwork ads, Journal journal) : IMediationPlugin
{
    public IMediatedFormat<IMediatedVideoListener> Video { get; } = new MediatedVideo(ads, journal);

    public IMediatedFormat<IMediatedInterstitialListener> Interstitial { get; } =
        new MediatedInterstitial(ads, journal);

    public void LoadTools() => journal.Note("Mediation.LoadTools");

    public void SetChannel(string channel) => journal.Note("Mediation.SetChannel", channel);

    public void SetCustomData(IReadOnlyDictionary<string, string> data) =>
        journal.Note("Mediation.SetCustomData", data);

    public void SetLogEnabled(bool enabled) => journal.Note("Mediation.SetLogEnabled", enabled);

    public void SetNetworkSettings(string unitId, IReadOnlyDictionary<string, object> settings) =>
        journal.Note("Mediation.SetNetworkSettings", unitId, settings);

    public void Start(string appId, string appKey, IMediationStartListener listener)
    {
        journal.Note("Mediation.Start", appId, appKey);
        // Both keys must be non-empty, or the callback given to the network is the failing one.
        // The network is started either way.
        ads.Start(appId != "" && appKey != "" ? listener.OnStarted : () => listener.OnStartFailed("A key is missing."));
    }
}
