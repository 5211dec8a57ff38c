namespace Crunchway.Phone;

/// <summary>Starts the ad network, once, and keeps the game's listener for the classes of the three formats.</summary>
internal sealed class AdManagerHolder(AdNetwork ads, Journal journal)
    : AndroidObject("com.toutiao.ads.TTAdManagerHolder", journal)
{
    internal AdListener? Listener { get; private set; }

    public void ADSDKInit(BridgeObject listener, string appKey, string extra) =>
        Listener ??= AdListener.Start(listener, ads);
}
