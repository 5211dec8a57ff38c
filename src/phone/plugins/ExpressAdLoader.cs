/*
 * Turns express ad requests into loads from the ad network. The public methods pick a format and a
 * wrapper; Load makes the unit, hands it to the network and tells the listener how it went.
 */
namespace Crunchway.Phone;

internal sealed class ExpressAdLoader(AdNetwork ads, Journal journal) : IExpressAdLoader
{
    private const int ErrorCode = 1;

    /// <summary>
    /// Runs on across formats: the first two requests are named express 0 and express 1.
    /// </summary>
    private int _requests;

    public void LoadRewardedVideo(AdSlot slot, IExpressLoadListener<IExpressVideo> listener) =>
        Load(AdFormat.Video, slot, listener, unit => new ExpressVideo(unit, ads));

    public void LoadFullScreenVideo(AdSlot slot, IExpressLoadListener<IExpressVideo> listener) =>
        Load(AdFormat.Interstitial, slot, listener, unit => new ExpressVideo(unit, ads));

    public void LoadBanner(AdSlot slot, IExpressViewLoadListener listener) =>
        Load<IExpressBanner>(AdFormat.Banner, slot, listener, unit => new ExpressBanner(unit, ads));

    private void Load<TAd>(AdFormat format, AdSlot slot, IExpressLoadListener<TAd> listener, Func<AdUnit, TAd> wrap)
    {
        journal.Note($"Express.Load{format}", slot.CodeId);

        // Each request gives an ad of its own, which is shown and disposed apart from any other.
        var unit = new AdUnit(format, $"express {_requests++}");
        // The wrapper holds the very unit that was loaded, so its Show and Dispose reach this ad.
        ads.Load(unit, () => listener.OnLoaded(wrap(unit)), message => listener.OnError(ErrorCode, message));
    }
}
