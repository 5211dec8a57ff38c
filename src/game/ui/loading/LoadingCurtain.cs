namespace Crunchway.UI;

/// <summary>Covers the picture until the main screen is up.</summary>
public sealed class LoadingCurtain : Component
{
    protected override void LateUpdate()
    {
        if (ApplicationFacade.Instance.RetrieveMediator(nameof(MainViewMediator)) is not null)
            SceneObject.SetActive(false);
    }
}
