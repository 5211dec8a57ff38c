using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>Turns the graphics on show into a frame's <see cref="CanvasBatch"/>.</summary>
internal sealed class CanvasBatcher(CanvasStack canvases, GlyphAtlas glyphs)
{
    private readonly CanvasMesh _mesh = new();

    /// <param name="under">Gets the graphics of the canvases drawn under the world.</param>
    /// <param name="over">Gets all others.</param>
    public void Fill(CanvasBatch under, CanvasBatch over, float pixelScale)
    {
        var entries = canvases.Collect();
        var attempt = 0;
        do
        {
            under.Clear(pixelScale);
            over.Clear(pixelScale);
            foreach (var (graphic, state, _) in entries)
                Add(graphic, state, state.UnderWorld ? under : over);
        }
        while (glyphs.MakeRoomIfFull(attempt++));
    }

    private void Add(Graphic graphic, in CanvasState state, CanvasBatch batch)
    {
        if (state.Tint.A <= 0 || graphic.Color.A <= 0 || IsMaskedOut(graphic, state.Clip))
            return;

        _mesh.Begin(graphic.RectTransform.LocalToScreen * state.Nudge, batch.PixelScale);
        Guarded.Run(static job => job.graphic.Build(job._mesh), (graphic, _mesh));
        if (_mesh.Vertices.Count == 0)
            return;

        var vertices = CollectionsMarshal.AsSpan(_mesh.Vertices);
        var isTinted = state.Tint != Color.White;
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector2.Transform(vertex.Position, _mesh.LocalToScreen);
            if (isTinted)
                vertex.Color = (Color)vertex.Color * state.Tint;
        }
        batch.Add(vertices, _mesh.Texture, state.Clip, state.IsGray || graphic.Material?.Shader == Shader.Gray);
    }

    // Most cards of a long list are out of view, and their glyphs would crowd the atlas.
    private static bool IsMaskedOut(Graphic graphic, Rect clip) =>
        graphic.StaysInsideRect
        && clip.Intersect(graphic.RectTransform.ScreenRect) is { Width: <= 0 } or { Height: <= 0 };
}
