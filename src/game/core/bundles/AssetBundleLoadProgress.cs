namespace Game.Tessarin;

public sealed class AssetBundleLoadProgress
{
    /// <summary>From 0 to 100.</summary>
    public float percent;

    public int total;
    public int complete;

    /// <summary>The loader that reported last.</summary>
    public AssetBundleLoader? loader;
}
