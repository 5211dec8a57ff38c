namespace Game.Tessarin;

/// <summary>Stands in for a bundle that the dependency table does not know.</summary>
public sealed class MissAssetBundleLoader : AssetBundleLoader
{
    public override void Start() => Error();
}
