/*
 * Shows one loaded unit and passes on its events. The listener is looked up as each event comes,
 * and without one the event is dropped.
 */
namespace Crunchway.Phone;

internal sealed class ExpressVideo(AdUnit unit, AdNetwork ads) : IExpressVideo
{
    private IExpressVideoListener? _listener;

    public void SetListeners(IExpressVideoListener interaction, IDownloadListener download) => _listener = interaction;

    public void Show() =>
        ads.Show(unit, () => _listener?.OnShown(), () => _listener?.OnClosed(), _ => _listener?.OnVideoError());

    public void Dispose() => ads.Discard(unit);
}
