namespace Crunchway.Engine;

/// <summary>Shows something to the cameras whose culling mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    public Material? SharedMaterial;

    /// <summary>Among blended things, a higher order is drawn later.</summary>
    public int SortingOrder;

    private Material? _ownMaterial;

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != SharedMaterial)
                _ownMaterial = SharedMaterial?.Instantiate() ?? new Material { Shader = DefaultShader };
            return SharedMaterial = _ownMaterial;
        }
        set => SharedMaterial = _ownMaterial = value;
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a camera saw it in the last frame.</summary>
    public bool IsVisible { get; private set; }

    private protected virtual string DefaultShader => Shader.Sprite;

    /// <summary>What to draw for the camera, or null when there is nothing.</summary>
    internal abstract DrawCall? Prepare(Camera camera);

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        SceneObject.Send(visible ? Step.OnBecameVisible : Step.OnBecameInvisible);
    }

    protected override void OnEnable() => Runtime.Current.Stage.Renderers.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Stage.Renderers.Remove(this);
        SetVisible(false);
    }
}
