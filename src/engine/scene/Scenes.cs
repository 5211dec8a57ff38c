namespace Crunchway.Engine;

/// <summary>
/// A scene is stored as a template whose children become the root objects. They wake in that order, so an object
/// can find those listed before it.
/// </summary>
public static class Scenes
{
    /// <summary>Replaces the running scene, but for its kept objects, at the start of a later frame.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var contents = Package.Read(Package.ScenePath(name)) as SceneObject;
        if (contents is null)
            Application.Fail($"The scene \"{name}\" is missing or damaged.");
        return Runtime.Current.Scene.Pending = new SceneLoad(contents);
    }

    /// <summary>Every live object, the inactive ones too.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Runtime.Current.Scene.Roots.SelectMany(root => root.SelfAndDescendants());
}
