namespace Crunchway.Phone;

internal sealed class ExpressBanner(AdUnit unit, AdNetwork ads) : IExpressBanner
{
    private IExpressBannerListener? _listener;

    public void SetListeners(IExpressBannerListener interaction, IDownloadListener download) => _listener = interaction;

    /// <summary>Wherever it is asked for, the strip goes where the screens leave room for it.</summary>
    public void Show(int x, int y) =>
        ads.Show(unit, () => _listener?.OnRendered(), () => _listener?.OnClosed(), _ => _listener?.OnRenderFailed());

    public void Dispose() => ads.Discard(unit);
}
