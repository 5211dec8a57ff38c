namespace Game.Tessarin;

/// <summary>One bundle's row of the dependency table.</summary>
public sealed class AssetBundleData
{
    /// <summary>The asset key in lower case.</summary>
    public string shortName = "";

    /// <summary>The bundle's file name.</summary>
    public string fullName = "";

    public string hash = "";
    public string debugName = "";
    public AssetBundleExportType compositeType;

    /// <summary>The full names of the bundles that this one needs.</summary>
    public string[] dependencies = [];

    public bool isAnalyzed;
    public AssetBundleData?[] dependList = [];
}
