using System.Collections;

namespace Game.Tessarin;

/// <summary>Has the engine load the file directly, which works only for bundles that are not scrambled.</summary>
public sealed class AndroidAssetBundleLoader : MobileAssetBundleLoader
{
    protected override IEnumerator LoadFromPackage()
    {
        _assetBundleSourceFile = SourceFile(forWWW: false);
        var request = AssetBundle.LoadFromFileAsync(_assetBundleSourceFile);
        yield return request;
        Finish(request.Bundle);
    }
}
