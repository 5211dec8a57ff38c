namespace Crunchway.Content;

/// <summary>
/// Everything that goes into the package. The makers run in parallel and without a running game, so they draw
/// from seeded random sources of their own. An asset that several bundles use must be one object with a name of its
/// own: it gets a bundle to itself, on which the others depend.
/// </summary>
public sealed class Catalog
{
    public SortedDictionary<string, Func<EngineObject>> Bundles { get; } = new(StringComparer.Ordinal);

    /// <summary>The scenes and built-in resources, by their paths in the package.</summary>
    public SortedDictionary<string, Func<EngineObject>> BuiltIns { get; } = new(StringComparer.Ordinal);

    /// <summary>Each gets all that was made, by asset key or path, and names what is wrong with it.</summary>
    public List<Func<IReadOnlyDictionary<string, EngineObject>, IEnumerable<string>>> Checks { get; } = [];

    /// <param name="path">Dotted, such as "Road.BoardMain_12".</param>
    public void Prefab(string path, Func<SceneObject> make) =>
        Bundles.Add($"Assets.Project.Prefabs.{path}.prefab", make);

    public void Sound(string name, Func<AudioClip> make) => Bundles.Add($"Assets.Project.Sound.{name}.mp3", make);

    public void Table(string name, Func<string> json) =>
        Bundles.Add($"Assets.Project.GameJson.{name}.json", () => new TextAsset { Name = name, Text = json() });

    public void Resource(string path, Func<EngineObject> make) => BuiltIns.Add(Package.ResourcePath(path), make);

    public void Scene(string name, Func<SceneObject> make) => BuiltIns.Add(Package.ScenePath(name), make);
}
