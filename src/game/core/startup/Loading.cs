using System.Collections;
using System.Globalization;

namespace Crunchway.Core;

/// <summary>
/// Loads the tables, then counts to 100 and lets the main scene in. Its object, "LoadingManager", stays until the
/// main screen removes it.
/// </summary>
public sealed class Loading : Component
{
    private const float OpeningPause = 1;
    private const int Full = 100;

    // The figure moves one a frame, so these frames are the wait. The main scene sets the game's own rate.
    private const int CountingFrameRate = 150;

    public Text parTxt = null!;
    public Image slider = null!;

    // For a loading scene that shows an animation.
    public float fps = 10;
    public Texture[] animations = [];
    public Transform? plane;

    private SceneLoad? async;

    public void Init()
    {
        SceneObject.KeepAcrossScenes();
        Application.TargetFrameRate = CountingFrameRate;
        AssetBundleManager.Instance.Init(LoadConfig);
    }

    public void SetLoadingPercentage(int percentage)
    {
        parTxt.Value = percentage.ToString(CultureInfo.InvariantCulture);
        slider.FillAmount = (float)percentage / Full;
    }

    /// <summary>Goes on to the main scene without counting.</summary>
    public IEnumerator loadScene()
    {
        yield return Wait.Seconds(OpeningPause);
        async = Scenes.LoadAsync(CrunchwayGame.MainScene);
        yield return async;
    }

    protected override void Start() => Init();

    // Loading leaves large arrays behind, and the frames of a running game allocate too little to ever sweep them.
    protected override void OnDestroy() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void LoadConfig()
    {
        var bundles = AssetBundleManager.Instance;
        if (bundles.depInfoReader is not { infoMap.Count: > 0 })
            StartUpFailure.Report(bundles.pathResolver.DependFileName);
        else if (bundles.depInfoReader.FindCircle() is { } circle)
            StartUpFailure.ReportCircle(bundles.pathResolver.DependFileName, circle);
        else if (Resources.Load<Canvas>(UIViewManager.LayerTemplate) is null)
            StartUpFailure.Report(UIViewManager.LayerTemplate);
        else
            GameJson.Instance.Init(LoadConfigFinish, SceneObject);
    }

    private void LoadConfigFinish() => StartRoutine(LoadScenes());

    private IEnumerator LoadScenes()
    {
        yield return Wait.Seconds(OpeningPause);

        var asyncOperation = Scenes.LoadAsync(CrunchwayGame.MainScene);
        asyncOperation.AllowActivation = false;
        var displayProgress = 0;
        while (displayProgress < Full)
        {
            var isReady = asyncOperation.Progress >= SceneLoad.ReadyProgress;
            var toProgress = isReady ? Full : (int)(asyncOperation.Progress * Full);
            while (displayProgress < toProgress)
            {
                SetLoadingPercentage(++displayProgress);
                yield return Wait.EndOfFrame;
            }

            if (!isReady)
                yield return Wait.EndOfFrame;
        }

        asyncOperation.AllowActivation = true;
    }
}
