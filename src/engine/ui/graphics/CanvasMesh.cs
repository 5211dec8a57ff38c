namespace Crunchway.Engine;

/// <summary>The triangles of one graphic in its own space, three vertices each.</summary>
public sealed class CanvasMesh
{
    public List<CanvasVertex> Vertices { get; } = [];

    /// <summary>None is plain white.</summary>
    public Texture? Texture { get; set; }

    internal Matrix3x2 LocalToScreen { get; private set; }

    internal float PixelScale { get; private set; }

    /// <param name="uv">From the quad's top left, as textures run.</param>
    public void AddQuad(Rect quad, Rect uv, Color32 color) => AddQuad(
        new CanvasVertex(quad.Min, new Vector2(uv.X, uv.Max.Y), color),
        new CanvasVertex(new Vector2(quad.X, quad.Max.Y), uv.Min, color),
        new CanvasVertex(quad.Max, new Vector2(uv.Max.X, uv.Y), color),
        new CanvasVertex(new Vector2(quad.Max.X, quad.Y), uv.Max, color));

    public void AddQuad(CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d) =>
        Vertices.AddRange(a, b, c, c, d, a);

    internal void Begin(Matrix3x2 localToScreen, float pixelScale)
    {
        Vertices.Clear();
        (Texture, LocalToScreen, PixelScale) = (null, localToScreen, pixelScale);
    }
}
