namespace Game.Tessarin;

public class AssetBundlePathResolver
{
    public static AssetBundlePathResolver? instance;

    private DirectoryInfo? cacheDir;

    public AssetBundlePathResolver() => instance = this;

    public virtual string BundleSaveDirName => "AssetBundles";

    public virtual string DependFileName => "dep.all";

    public virtual string BundleCacheDir => (cacheDir ??= MakeCacheDir()).FullName;

    /// <param name="forWWW">As a URL for a file request, rather than as a path.</param>
    public virtual string GetBundleSourceFile(string path, bool forWWW = true) => forWWW
        ? $"jar:file://{Application.DataPath}!/assets/{BundleSaveDirName}/{path}"
        : $"{Application.DataPath}!assets/{BundleSaveDirName}/{path}";

    private static DirectoryInfo MakeCacheDir()
    {
        var folder = new DirectoryInfo($"{Application.PersistentDataPath}/AssetBundles");
        try
        {
            folder.Create();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Every bundle is in the package too, so a data folder that cannot be written must not stop the game.
            Log.Warning(exception.Message);
        }

        return folder;
    }
}
