using System.Security.Cryptography;

namespace Crunchway.Engine;

/// <summary>The stored form of one asset or template: a mark, a checksum, and the compressed contents.</summary>
public sealed class AssetBundle
{
    private readonly string _name;
    private EngineObject? _asset;

    private AssetBundle(string name, EngineObject asset) => (_name, _asset) = (name, asset);

    public IReadOnlyList<string> AssetNames => _asset is null ? [] : [_asset.Name];

    private static ReadOnlySpan<byte> Mark => "CWB1"u8;

    /// <param name="name">What other bundles call this one.</param>
    /// <param name="homeOf">
    /// Asked about each asset that <paramref name="asset"/> uses: the name of the bundle that holds it, which must
    /// then be loaded before this one, or null to store it in this one.
    /// </param>
    public static byte[] Write(string name, EngineObject asset, Func<Asset, string?>? homeOf = null)
    {
        using var plain = new MemoryStream();
        using var writer = new BundleWriter(plain, homeOf ?? (_ => null));
        writer.Write(name);
        writer.WriteAll(asset);

        var contents = Compression.Deflate(plain.ToArray());
        return [.. Mark, .. SHA256.HashData(contents), .. contents];
    }

    /// <summary>The assets that a template or asset points at itself, not those that they point at in turn.</summary>
    public static IReadOnlySet<Asset> AssetsUsedBy(EngineObject user)
    {
        HashSet<Asset> used = [];
        using var writer = new BundleWriter(Stream.Null, homeOf: asset =>
        {
            used.Add(asset);
            return "";
        });
        writer.WriteAll(user);
        return used;
    }

    /// <summary>Null when the bytes are no whole, unchanged bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes)
    {
        if (Read(bytes) is not var (name, asset))
            return null;

        Runtime.Current.Assets.Bundles[name] = asset;
        return new AssetBundle(name, asset);
    }

    public static AssetBundleRequest LoadFromFileAsync(string url)
    {
        using var file = new FileRequest(url);
        return new AssetBundleRequest(LoadFromMemory(file.Bytes));
    }

    public T? LoadAsset<T>(string name) where T : EngineObject => _asset?.Name == name ? _asset as T : null;

    /// <summary>What has been taken from the bundle stays usable.</summary>
    public void Unload()
    {
        Runtime.Current.Assets.Bundles.Remove(_name);
        _asset = null;
    }

    internal static (string Name, EngineObject Asset)? Read(byte[] bytes)
    {
        var start = Mark.Length + SHA256.HashSizeInBytes;
        if (bytes.Length < start || !bytes.AsSpan().StartsWith(Mark)
            || !SHA256.HashData(bytes.AsSpan(start)).AsSpan().SequenceEqual(bytes.AsSpan(Mark.Length..start)))
            return null;

        var name = "";
        try
        {
            using var reader = new BundleReader(new MemoryStream(Compression.Inflate<byte>(bytes, start)));
            name = reader.ReadString();
            return (name, reader.ReadAll());
        }
        catch (Exception exception)
        {
            // The checksum held, so this is a bundle of another build, and it can go wrong in any way.
            Log.Error($"The bundle \"{name}\" does not fit this build: {exception.Message}");
            return null;
        }
    }
}
