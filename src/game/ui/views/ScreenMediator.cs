/*
 * Gives a screen's mediator typed access to its widgets, clicks with a sound and a way to close.
 * The widgets are read through the view at each use; ScreenView finds them before it creates the
 * mediator, so they are there by the time it is registered.
 */
namespace Crunchway.UI;

public abstract class ScreenMediator<TComponent>(ScreenView<TComponent> view) : Mediator(view.MediatorName, view)
    where TComponent : Component
{
    private const string ClickClip = "button";

    protected TComponent Widgets => View.component;

    private ScreenView<TComponent> View => (ScreenView<TComponent>)ViewComponent;

    protected static void OnClickWithSound(Button button, Action action) =>
        button.AddListenerWithSound(action, ClickClip);

    /// <summary>Hands over a card template once it has arrived; never if it cannot be loaded.</summary>
    protected static void LoadCard<TCard>(string path, Transform owner, Action<TCard> onLoaded)
        where TCard : Component =>
        AssetBundleManager.Instance.Load(UIView.AssetKey(path), bundle =>
        {
            if (bundle?.Require<SceneObject>(owner.SceneObject)?.GetComponent<TCard>() is { } card)
                onLoaded(card);
        });

    /// <summary>
    /// The view, its widgets and its mediator stay in place for the next show.
    /// </summary>
    protected void Close() => View.OnHide(null);
}
