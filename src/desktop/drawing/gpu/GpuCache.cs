/*
 * Looking an asset up creates its copy if need be and uploads it when the versions differ.
 * EndFrame advances the clock by which unused copies age, so it belongs once after each frame.
 */
namespace Crunchway.Desktop;

/// <summary>Keeps the driver's copies of assets up to date, and drops the destroyed and the long unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TCopy> create)
    where TAsset : Asset
    where TCopy : GpuCopy<TAsset>
{
    private const int FramesKeptUnused = 30 * 60;

    private readonly Dictionary<TAsset, TCopy> _copies = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_copies.TryGetValue(asset, out var copy))
                _copies[asset] = copy = create();
            // A new copy's version is null, which differs from any number, so it is uploaded at
            // once.
            if (copy.Version != asset.Version)
                copy.Upload(asset);
            (copy.Version, copy.LastUsedFrame) = (asset.Version, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, copy) in _copies)
        {
            if (!asset.IsDestroyed && _frame - copy.LastUsedFrame < FramesKeptUnused)
                continue;

            copy.Dispose();
            // Dictionary allows removal while it is being enumerated, though not adding.
            _copies.Remove(asset);
        }
    }
}
