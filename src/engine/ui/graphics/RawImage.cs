namespace Crunchway.Engine;

/// <summary>Shows any part of a texture; a repeating one scrolls as <see cref="UvRect"/> moves.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;
    public Rect UvRect = Rect.Unit;

    protected override void FillMesh(CanvasMesh mesh)
    {
        mesh.Texture = Texture;
        mesh.AddQuad(RectTransform.Rect, UvRect, Color);
    }
}
