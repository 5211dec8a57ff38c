namespace Game.Tessarin;

public enum AssetBundleExportType
{
    Asset = 1,

    /// <summary>Asked for by its asset key.</summary>
    Root = 2,

    /// <summary>Asked for by its asset key, and depended on too.</summary>
    RootAsset = 3,

    /// <summary>Only there for other bundles to depend on.</summary>
    Standalone = 4,
}
