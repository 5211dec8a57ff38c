namespace Crunchway.Core;

/// <summary>Where a host begins.</summary>
public static class CrunchwayGame
{
    public const string LoadingScene = "Loading";
    public const string MainScene = "Main";

    /// <summary>Gets another core started on the loading, for a host that is still busy opening its window.</summary>
    public static void WarmUp() => Task.Run(GameJson.WarmUp);

    /// <summary>Opens the loading scene. The game runs as the host turns the frames of the runtime.</summary>
    public static Runtime Start(Host host, LaunchOptions options)
    {
        var runtime = new Runtime(host with
        {
            GameAssembly = typeof(CrunchwayGame).Assembly,
            LayerNames = GameLayers.Names,
            PrepareScene = scene => SetSwitches(scene, options),
            ShowFailure = FailureScreen.Show,
        });
        Scenes.LoadAsync(LoadingScene);
        return runtime;
    }

    private static void SetSwitches(SceneObject scene, LaunchOptions options)
    {
        foreach (var manager in scene.GetComponentsInChildren<GameManager>())
            (manager.isTest, manager.withOutSDK) = (options.TestMode, options.NoSdk);
    }
}
