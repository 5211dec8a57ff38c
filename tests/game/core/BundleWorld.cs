/*
 * Packs a small catalog into a scratch folder and starts the bundle manager on it in an otherwise
 * empty world. Tests ask for bundles through Load, or through Bundles and World when they want to
 * control the steps themselves. The manager is a static instance that is reset for each new world,
 * so only one world can be in use at a time.
 */
using Crunchway.Content;
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

/// <summary>The bundle manager on a few small bundles, with no game around it.</summary>
public sealed class BundleWorld : IDisposable
{
    public const string Can = "Assets.Project.Prefabs.can.prefab";
    public const string Tin = "Assets.Project.Prefabs.tin.prefab";
    public const string Clang = "Assets.Project.Shared.AudioClip.clang.asset";

    public BundleWorld(Action<Catalog>? addTo = null)
    {
        var catalog = CanAndTin();
        addTo?.Invoke(catalog);
        Files = new ScratchPackage(Packer.Pack(catalog));

        // Clears what an earlier test left in the statics, and must come before Init, which fills
        // them again.
        GameStatics.Reset();
        World = new EmptyWorld(host => host with
        {
            PackageFolder = Files.Folder,
            DataFolder = Files.Folder,
            GameAssembly = typeof(CrunchwayGame).Assembly,
        });
        Bundles.Init(callback: null);
        // Gives the manager time to read its dependency table before the first request.
        World.Step(2);
    }

    public EmptyWorld World { get; }

    public ScratchPackage Files { get; }

    public AssetBundleManager Bundles => AssetBundleManager.Instance;

    /// <summary>Two templates that share one clip.</summary>
    public static Catalog CanAndTin()
    {
        // Both templates hold this same object, which lets the packer store it once, as a bundle
        // of its own.
        var clang = new AudioClip { Name = "clang", Samples = new short[IAudioOutput.SampleRate] };
        var catalog = new Catalog();
        foreach (var name in (string[])["can", "tin"])
            catalog.Prefab(name, () => Template.New(name).AddComponent(new AudioSource { Clip = clang }).SceneObject);
        return catalog;
    }

    /// <summary>
    /// Loads one bundle and returns it, or null if it failed. The callback must not come within the
    /// call itself, and must have come exactly once after six steps.
    /// </summary>
    public AssetBundleInfo? Load(string key)
    {
        List<AssetBundleInfo?> arrivals = [];
        Bundles.Load(key, arrivals.Add);
        Assert.Empty(arrivals);
        World.Step(6);
        Assert.False(Bundles.isCurrentLoading);
        return Assert.Single(arrivals);
    }

    public void Dispose()
    {
        Files.Dispose();
        World.Dispose();
    }
}
