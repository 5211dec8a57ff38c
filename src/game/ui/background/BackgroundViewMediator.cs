/*
 * Answers two notifications, one that sets the first backdrop and one that scrolls the present
 * one. SetBgTexture destroys the old item and starts a bundle load; its callback, Place, attaches
 * the new item and sends LOAD_SCENE_FINISH. Between the two there is no live item to move.
 */
namespace Crunchway.UI;

/// <summary>Loads a scrolling backdrop, and lets the load chain go on once it is there.</summary>
public sealed class BackgroundViewMediator(BackgroundView view) : Mediator(view.MediatorName, view)
{
    private const int FirstBackground = 1;

    /// <summary>
    /// The id requested last. Its start value differs from FirstBackground, so the first init does
    /// load.
    /// </summary>
    private int _curID = -1;
    private int bgId = 2;

    private BackgroundView View => (BackgroundView)ViewComponent;

    public override IReadOnlyList<string> ListNotificationInterests() =>
        [Mediators.BG_VIEW_INIT, Mediators.BG_VIEW_MVOE];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case Mediators.BG_VIEW_INIT:
                bgId = FirstBackground;
                SetBgTexture(bgId);
                break;
            case Mediators.BG_VIEW_MVOE:
                MoveBg((float)notification.Body!);
                break;
        }
    }

    public void SetBgTexture(int id)
    {
        // Nothing has to be loaded for the same id, but the load chain still needs its finish
        // notification.
        if (id == _curID)
        {
            LoadSceneFinish();
            return;
        }

        _curID = id;
        View.item?.SceneObject.Destroy();
        AssetBundleManager.Instance.Load(UIView.AssetKey("BackgroundView.ui_bg_" + bgId), Place);
    }

    public void MoveBg(float x)
    {
        // Drops moves that come before the first item is placed or after the old one is destroyed.
        if (View.item.IsAlive())
            View.item.Move(x);
    }

    private void Place(AssetBundleInfo? bundle)
    {
        View.item = bundle?.Instantiate()?.GetComponent<UIBackgroundItem>();
        if (View.item?.Transform is not { } backdrop)
            return;

        // The parent comes first, because position and stretch are relative to it.
        backdrop.SetParent(View.rootItem);
        backdrop.SetTransformOrigin();
        backdrop.SetUIStretch();
        LoadSceneFinish();
    }

    private void LoadSceneFinish() => SendNotification(Commands.LOAD_SCENE_FINISH);
}
