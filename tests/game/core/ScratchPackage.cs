using Crunchway.Content;

namespace Crunchway.Game.Tests;

/// <summary>A package in a folder of its own, for a test to damage.</summary>
public sealed class ScratchPackage : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("crunchway-package-");

    public ScratchPackage(IReadOnlyDictionary<string, byte[]> files) => PackageFolder.Write(PathOf(""), files);

    public string Folder => _folder.FullName;

    public static ScratchPackage OfTheGame()
    {
        var assets = Path.Join(AppContext.BaseDirectory, Package.Folder);
        return new ScratchPackage(Directory.GetFiles(assets, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(assets, file), File.ReadAllBytes));
    }

    /// <param name="name">An asset key, or a path within the package.</param>
    public string PathOf(string name) => Path.Join(Folder, Package.Folder,
        name.StartsWith("Assets.") ? $"AssetBundles/{AssetBundleManager.FileNameOf(name)}" : name);

    public void Dispose() => _folder.Delete(recursive: true);
}
