namespace Crunchway.Gameplay;

/// <summary>Marks the renderer on its object as one that casts a shadow, and tracks whether a camera sees it.</summary>
public sealed class RenderVis : Component
{
    [NotStored] public bool mIsVisible;
    [NotStored] public Renderer? ModelRender;

    public bool IsVisible => mIsVisible;

    protected override void Awake() => ModelRender = GetComponent<Renderer>();

    protected override void OnBecameVisible() => mIsVisible = true;

    protected override void OnBecameInvisible() => mIsVisible = false;
}
