namespace Crunchway.Engine;

/// <summary>The read-only files that come with the game: the "assets" folder beside the program.</summary>
public static class Package
{
    public const string Folder = "assets";

    private const string UrlScheme = "jar:file://";

    /// <summary>A scene's file within <see cref="Folder"/>: a bundle that depends on no other.</summary>
    public static string ScenePath(string name) => $"Scenes/{name}.scene";

    /// <summary>A built-in resource's file within <see cref="Folder"/>: a bundle that depends on no other.</summary>
    public static string ResourcePath(string path) => $"Resources/{path}.asset";

    /// <summary>Turns "jar:file://APP!/assets/X" and "APP!assets/X" into the path of X; other paths stay.</summary>
    internal static string Resolve(string url)
    {
        var path = url.StartsWith(UrlScheme, StringComparison.Ordinal) ? url[UrlScheme.Length..] : url;
        var inside = Application.DataPath + "!";
        return path.StartsWith(inside, StringComparison.Ordinal)
            ? Path.Join(Application.DataPath, path[inside.Length..])
            : path;
    }

    internal static EngineObject? Read(string path)
    {
        using var file = new FileRequest(Path.Join(Application.DataPath, Folder, path));
        return AssetBundle.Read(file.Bytes)?.Asset;
    }
}
