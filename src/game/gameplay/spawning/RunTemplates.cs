namespace Crunchway.Gameplay;

/// <summary>Fetches the templates that the run is made of.</summary>
internal static class RunTemplates
{
    public static string Key(string path) => $"Assets.Project.Prefabs.{path}.prefab";

    /// <summary>Hands over an active copy, or null when the template could not be loaded.</summary>
    public static void Instantiate(string key, Action<SceneObject?> onArrived) =>
        AssetBundleManager.Instance.Load(key, bundle => onArrived(bundle?.Instantiate()));

    /// <summary>For what the game cannot start without: it says so and ends, instead of waiting for ever.</summary>
    public static void InstantiateRequired(string key, Action<SceneObject> onArrived) =>
        AssetBundleManager.Instance.LoadRequired(key, bundle =>
        {
            if (bundle.Instantiate() is { } copy)
                onArrived(copy);
            else
                StartUpFailure.Report(key);
        });
}
