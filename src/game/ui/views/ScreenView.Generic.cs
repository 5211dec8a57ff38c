namespace Crunchway.UI;

/// <summary>A screen whose widgets are listed by a component on its root.</summary>
public abstract class ScreenView<TComponent>(string path, int layer) : ScreenView(path, layer)
    where TComponent : Component
{
    /// <summary>Set from the screen's first show on.</summary>
    public TComponent component = null!;

    protected override void FindWidgets(SceneObject root) => component = root.RequireComponent<TComponent>();
}
