namespace Crunchway.Desktop;

/// <summary>What the graphics driver holds of one asset.</summary>
internal abstract class GpuCopy<TAsset> : IDisposable
{
    public int? Version { get; set; }

    public long LastUsedFrame { get; set; }

    public abstract void Upload(TAsset asset);

    public abstract void Dispose();
}
