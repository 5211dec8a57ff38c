/*
 * Syncs a folder on disk with files held in memory, deleting stale ones before writing those that
 * are new or differ.
 */
namespace Crunchway.Content;

public static class PackageFolder
{
    /// <summary>Leaves exactly these files in the folder. Those that have not changed keep their dates.</summary>
    public static void Write(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            // Keys use forward slashes, so on Windows "a\b" is looked up as "a/b"; unconverted, it
            // would be deleted and written anew.
            if (!files.ContainsKey(Path.GetRelativePath(folder, old).Replace(Path.DirectorySeparatorChar, '/')))
                File.Delete(old);
        }

        foreach (var (name, bytes) in files)
        {
            var path = Path.Join(folder, name);
            // WriteAllBytes fails if a name's subfolder does not exist.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
    }
}
