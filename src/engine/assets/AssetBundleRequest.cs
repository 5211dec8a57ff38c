namespace Crunchway.Engine;

public sealed class AssetBundleRequest : AsyncOperation
{
    internal AssetBundleRequest(AssetBundle? bundle) => (Bundle, IsDone) = (bundle, true);

    /// <summary>Null when the file could not be read or is no bundle.</summary>
    public AssetBundle? Bundle { get; }
}
