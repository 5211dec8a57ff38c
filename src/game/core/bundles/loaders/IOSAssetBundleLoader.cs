using System.Collections;

namespace Game.Tessarin;

/// <summary>Reads the file whatever its state.</summary>
public sealed class IOSAssetBundleLoader : MobileAssetBundleLoader
{
    protected override IEnumerator LoadFromPackage() => ReadScrambled(SourceFile(forWWW: true));
}
