using System.Collections.Concurrent;
using System.Text;

namespace Crunchway.Content;

/// <summary>Makes everything in a catalog, checks it, and turns it into the files of the package.</summary>
public static class Packer
{
    private static readonly AssetBundlePathResolver Paths = new();

    /// <returns>The files by their paths in the package: the same bytes for the same catalog.</returns>
    /// <exception cref="RefusedContentException"/>
    public static Dictionary<string, byte[]> Pack(Catalog catalog)
    {
        var made = EachOf(catalog.Bundles.Concat(catalog.BuiltIns), (_, make) => Checked(make()));
        RefusedContentException.ThrowIfAny(catalog.Checks.SelectMany(check => check(made)));

        var layout = new BundleLayout(catalog.Bundles.Keys.ToDictionary(key => key, key => made[key]));
        var bundles = EachOf(layout.Bundles, (key, asset) => WriteBundle(key, asset, layout));

        var files = EachOf(catalog.BuiltIns, (path, _) => AssetBundle.Write(path, made[path]));
        foreach (var (row, bytes) in bundles.Values)
            files.Add($"{Paths.BundleSaveDirName}/{row.fullName}", bytes);
        files.Add(
            $"{Paths.BundleSaveDirName}/{Paths.DependFileName}",
            DependencyTable(bundles.Values.Select(bundle => bundle.Row)));
        return files;
    }

    /// <summary>The text form that <see cref="AssetBundleDataReader"/> reads.</summary>
    public static byte[] DependencyTable(IEnumerable<AssetBundleData> rows)
    {
        var lines = rows.OrderBy(row => row.debugName, StringComparer.Ordinal).SelectMany(row => (string[])
        [
            row.debugName, row.fullName, row.shortName, row.hash, $"{row.compositeType:D}",
            $"{row.dependencies.Length}", .. row.dependencies, "--",
        ]);
        return Encoding.UTF8.GetBytes(AssetBundleDataReader.TextHeader + string.Join("\r\n", [.. lines, ""]));
    }

    private static EngineObject Checked(EngineObject made)
    {
        if (made is SceneObject template)
        {
            RefusedContentException.ThrowIfAny(
                Template.MissingReferences(template).Select(it => $"{it} is not set.").Concat(NamedTwice(template)));
        }

        // Throws for a reference into another template, here, where the asset's name is at hand.
        AssetBundle.AssetsUsedBy(made);
        return made;
    }

    // A holder finds its pictures by name, and one that holds a name twice cannot be used at all.
    private static IEnumerable<string> NamedTwice(SceneObject template) =>
        from holder in template.GetComponentsInChildren<Component>(includeInactive: true)
        let names = holder switch
        {
            SpriteResComponent icons => icons.sprites?.OfType<Sprite>().Select(sprite => sprite.Name),
            TextureResComponent pictures => pictures.textures?.OfType<Texture>().Select(texture => texture.Name),
            _ => null,
        }
        from same in (names ?? []).CountBy(name => name)
        where same.Value > 1
        select $"{holder.GetType().Name} on \"{holder.Name}\" holds \"{same.Key}\" twice.";

    private static (AssetBundleData Row, byte[] Bytes) WriteBundle(string key, EngineObject asset, BundleLayout layout)
    {
        var dependencies = new SortedSet<string>(StringComparer.Ordinal);
        var fileName = AssetBundleManager.FileNameOf(key);
        var bytes = AssetBundle.Write(fileName, asset, homeOf: used =>
        {
            if (layout.KeyOf(used) is not { } home)
                return null;
            var homeFile = AssetBundleManager.FileNameOf(home);
            dependencies.Add(homeFile);
            return homeFile;
        });

        var row = new AssetBundleData
        {
            debugName = key,
            fullName = fileName,
            shortName = key.ToLowerInvariant(),
            hash = HashUtil.Get(bytes),
            compositeType = layout.TypeOf(key),
            dependencies = [.. dependencies],
        };
        return (row, RunTimeEncrypt.EncyptOrDesAssetBunlde(bytes));
    }

    /// <summary>Does the work for all items side by side, and refuses those for which it fails, by name.</summary>
    private static Dictionary<string, TResult> EachOf<TItem, TResult>(
        IEnumerable<KeyValuePair<string, TItem>> items, Func<string, TItem, TResult> work)
    {
        var results = new ConcurrentDictionary<string, TResult>();
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), item =>
        {
            try
            {
                results[item.Key] = work(item.Key, item.Value);
            }
            catch (Exception exception)
            {
                foreach (var reason in (exception as RefusedContentException)?.Reasons ?? [exception.ToString()])
                    faults.Add($"{item.Key}: {reason}");
            }
        });
        RefusedContentException.ThrowIfAny(faults);
        return results.ToDictionary();
    }
}
