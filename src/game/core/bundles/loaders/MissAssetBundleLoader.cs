namespace Game.Tessarin;

/// <summary>Stands in for a bundle that the dependency table does not know.</summary>
public sealed class MissAssetBundleLoader : AssetBundleLoader
{
    /// <summary>The asset key asked for, or the file name where another bundle asked for it.</summary>
    public string wanted = "";

    public override string shownName => $"{wanted}, which {bundleManager.pathResolver.DependFileName} does not list";

    public override void Start() => Error();
}
