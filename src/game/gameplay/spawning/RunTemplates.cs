namespace Crunchway.Gameplay;

/// <summary>Fetches the templates that the run is made of.</summary>
internal static class RunTemplates
{
    public static string Key(string path) => $"Assets.Project.Prefabs.{path}.prefab";

    /// <summary>Hands over an active copy, or null when the template could not be loaded.</summary>
    public static void Instantiate(string key, Action<SceneObject?> onArrived) =>
        AssetBundleManager.Instance.Load(key, bundle => onArrived(bundle?.Instantiate()));

    /// <summary>For what the game cannot be played without: better to say so than to wait for ever.</summary>
    public static void InstantiateRequired(string key, Action<SceneObject> onArrived) => Instantiate(key, copy =>
    {
        if (copy is null)
            FailFor(key);
        else
            onArrived(copy);
    });

    public static void FailFor(string what) => Application.Fail($"The game cannot start: could not load {what}.");
}
