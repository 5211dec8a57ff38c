namespace Crunchway.UI;

/// <summary>Covers the picture until the main screen is up, and tells the player if the game cannot start.</summary>
public sealed class LoadingCurtain : Component
{
    public SceneObject Progress = null!;
    public SceneObject FailurePanel = null!;
    public Text FailureText = null!;

    protected override void OnEnable() => Application.Failed += ShowFailure;

    protected override void OnDisable() => Application.Failed -= ShowFailure;

    protected override void LateUpdate()
    {
        if (ApplicationFacade.Instance.RetrieveMediator(nameof(MainViewMediator)) is not null)
            SceneObject.SetActive(false);
    }

    private void ShowFailure(string reason)
    {
        Progress.SetActive(false);
        FailurePanel.SetActive(true);
        FailureText.Value = reason;
    }
}
