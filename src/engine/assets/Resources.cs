namespace Crunchway.Engine;

/// <summary>The few templates and assets that are built in and read at once, without the bundle manager.</summary>
public static class Resources
{
    /// <summary>Null when missing, damaged or of another type. A component comes from a template's root.</summary>
    public static T? Load<T>(string path) where T : EngineObject
    {
        var loaded = Runtime.Current.Assets.Resources;
        if (!loaded.TryGetValue(path, out var resource))
            loaded[path] = resource = Package.Read(Package.ResourcePath(path));
        return resource as T ?? (resource as SceneObject)?.GetComponent<T>();
    }
}
