namespace Crunchway.Engine;

/// <summary>Something that a canvas draws and the pointer can hit. An object has one at most.</summary>
public abstract class Graphic : RectComponent, IFadeable
{
    public Color Color = Color.White;

    /// <summary>None for the usual look; see <see cref="Shader.Gray"/>.</summary>
    public Material? Material;

    public bool RaycastTarget = true;

    internal virtual bool StaysInsideRect => true;

    void IFadeable.Fade(float alpha) => Color = Color.WithAlpha(alpha);

    internal void Build(CanvasMesh mesh)
    {
        FillMesh(mesh);
        for (var i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as MeshEffect)?.Apply(mesh);
    }

    /// <summary>Runs for every frame that is drawn.</summary>
    protected abstract void FillMesh(CanvasMesh mesh);
}
