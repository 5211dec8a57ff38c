namespace Crunchway.UI;

/// <summary>
/// Covers the picture until the main screen is up. What it covers is not drawn meanwhile, so that the frames in which
/// the main scene loads stay short and the loading screen keeps moving.
/// </summary>
public sealed class LoadingCurtain : Component
{
    private readonly List<Camera> _stopped = [];

    protected override void LateUpdate()
    {
        if (ApplicationFacade.Instance.RetrieveMediator(nameof(MainViewMediator)) is null)
        {
            foreach (var candidate in Scenes.AllObjects())
            {
                if (candidate.GetComponent<Camera>() is not { Enabled: true } camera)
                    continue;
                camera.Enabled = false;
                _stopped.Add(camera);
            }
            return;
        }

        // Before the drawing of this frame, which is the first to show the world.
        foreach (var camera in _stopped.Where(camera => camera.IsAlive()))
            camera.Enabled = true;
        _stopped.Clear();
        SceneObject.SetActive(false);
    }
}
