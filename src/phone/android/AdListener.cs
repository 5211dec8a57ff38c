/*
 * Translates between the ad network's delegates and a callback object whose methods are called by
 * name. Start returns a listener at once, while onAdInitSuccess follows later through the clock;
 * Load and Show report their outcome in the same delayed way.
 */
namespace Crunchway.Phone;

/// <summary>Loads and shows ads for the game's callback object, and tells it by method name how they fare.</summary>
internal sealed class AdListener(BridgeObject callback, AdNetwork ads)
{
    public static AdListener Start(BridgeObject callback, AdNetwork ads)
    {
        ads.Start(() => callback.Call("onAdInitSuccess"));
        return new AdListener(callback, ads);
    }

    /// <summary>
    /// Video becomes "Reward" and the others keep their enum name. AdFormatManager builds its class
    /// name from this too, so Banner gives "TouTiaoBannerAdManager" there.
    /// </summary>
    public static string TypeOf(AdFormat format) => format == AdFormat.Video ? "Reward" : format.ToString();

    public void Load(AdUnit unit) => ads.Load(
        unit,
        loaded: () => callback.Call("onAdLoadFinish", TypeOf(unit.Format), unit.Id),
        failed: message => callback.Call("onError", TypeOf(unit.Format), message));

    /// <summary>
    /// While an ad of the same format is on screen, the network ignores the request and none of
    /// these callbacks comes.
    /// </summary>
    public void Show(AdUnit unit) => ads.Show(
        unit,
        shown: () => callback.Call("onAdShow", TypeOf(unit.Format)),
        closed: () => callback.Call("onAdClose", TypeOf(unit.Format), unit.Id),
        failed: message => callback.Call("onError", TypeOf(unit.Format), message));
}
