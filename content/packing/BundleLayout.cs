namespace Crunchway.Content;

/// <summary>
/// Decides which assets get a bundle: those that the game asks for by key, and those that several bundles use.
/// Any other asset is stored inside the one bundle that uses it.
/// </summary>
public sealed class BundleLayout
{
    private const string SharedPrefix = "Assets.Project.Shared.";

    private readonly Dictionary<EngineObject, List<EngineObject>> _users = [];
    private readonly Dictionary<EngineObject, string> _homes = [];
    private readonly Dictionary<string, EngineObject> _bundles = new(StringComparer.OrdinalIgnoreCase);

    public BundleLayout(IReadOnlyDictionary<string, EngineObject> keyed)
    {
        foreach (var (key, asset) in keyed)
            GiveBundle(key, asset);
        foreach (var asset in keyed.Values)
            FindUses(asset);
        foreach (var asset in _users.Keys)
            HomeOf(asset);
    }

    /// <summary>The main asset of each bundle, by asset key.</summary>
    public IReadOnlyDictionary<string, EngineObject> Bundles => _bundles;

    /// <summary>Null for an asset without a bundle of its own.</summary>
    public string? KeyOf(Asset asset) => _bundles[_homes[asset]] == asset ? _homes[asset] : null;

    public AssetBundleExportType TypeOf(string key) =>
        key.StartsWith(SharedPrefix, StringComparison.Ordinal) ? AssetBundleExportType.Standalone
        : _users.ContainsKey(_bundles[key]) ? AssetBundleExportType.RootAsset
        : AssetBundleExportType.Root;

    private void FindUses(EngineObject user)
    {
        foreach (var asset in AssetBundle.AssetsUsedBy(user))
        {
            if (_users.TryAdd(asset, []))
                FindUses(asset);
            _users[asset].Add(user);
        }
    }

    private string HomeOf(EngineObject asset)
    {
        if (_homes.TryGetValue(asset, out var home))
            return home;

        var homes = _users[asset].Select(HomeOf).Distinct().ToArray();
        if (homes is [var only])
            return _homes[asset] = only;

        var kind = asset.GetType().Name;
        return asset.Name == ""
            ? throw new RefusedContentException([$"{homes[0]} and {homes[1]} share a {kind}, which needs a name."])
            : GiveBundle($"{SharedPrefix}{kind}.{asset.Name}.asset", asset);
    }

    private string GiveBundle(string key, EngineObject asset) => _bundles.TryAdd(key, asset)
        ? _homes[asset] = key
        : throw new RefusedContentException([$"{key}: two different assets have this name."]);
}
