/*
 * Collects canvas triangles into one vertex list, with draws that index runs of it. Clear must
 * come before each refill, as Add only appends.
 */
namespace Crunchway.Engine;

/// <summary>The triangles of all canvases, three vertices each, from back to front.</summary>
public sealed class CanvasBatch
{
    public List<CanvasVertex> Vertices { get; } = [];

    public List<CanvasDraw> Draws { get; } = [];

    internal float PixelScale { get; private set; } = 1;

    internal void Clear(float pixelScale)
    {
        PixelScale = pixelScale;
        Vertices.Clear();
        Draws.Clear();
    }

    internal void Add(ReadOnlySpan<CanvasVertex> triangles, Texture? texture, Rect clip, bool isGray)
    {
        // Merges with the last draw only, which keeps the back-to-front order: two like quads of 6
        // vertices become one draw of 12.
        if (Draws is [.., var last] && last.Texture == texture && last.Clip == clip && last.IsGray == isGray)
            Draws[^1] = last with { Count = last.Count + triangles.Length };
        else
            Draws.Add(new CanvasDraw(texture, clip, isGray, Vertices.Count, triangles.Length));
        Vertices.AddRange(triangles);
    }
}
