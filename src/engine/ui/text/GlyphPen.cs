using System.Text;

namespace Crunchway.Engine;

/// <summary>Adds glyphs of one size to a mesh, pixel on pixel with the window unless the text is scaled.</summary>
internal readonly struct GlyphPen
{
    private const float LargestPixelSize = 256;

    // Small letters are unevenly spaced if each starts on a whole pixel.
    private const float SmallPixelSize = 28;
    private const int SmallStepsPerPixel = 3;

    private readonly CanvasMesh _mesh;
    private readonly GlyphAtlas _atlas;
    private readonly Vector2 _origin;
    private readonly float _pixelSize;
    private readonly float _unitsPerPixel;

    public GlyphPen(CanvasMesh mesh, GlyphAtlas atlas, Vector2 origin, float fontSize)
    {
        (_mesh, _atlas, _origin) = (mesh, atlas, origin);

        // Whole steps only, or a pulsing button would fill the atlas with a new size every frame.
        var toScreen = mesh.LocalToScreen;
        var zoom = Math.Max(1, MathF.Round(new Vector2(toScreen.M21, toScreen.M22).Length()));
        _pixelSize = Math.Min(fontSize * zoom * mesh.PixelScale, LargestPixelSize);
        _unitsPerPixel = fontSize / _pixelSize;

        if (Math.Abs(toScreen.M11 - 1) + Math.Abs(toScreen.M22 - 1) < 1e-4f)
        {
            var onWindow = Vector2.Transform(origin, toScreen) * mesh.PixelScale;
            _origin += (Vector2.Round(onWindow) - onWindow) / mesh.PixelScale;
        }
    }

    /// <param name="position">In ems from the origin.</param>
    /// <param name="outline">In ems: how far the shape is grown on every side.</param>
    public void Draw(Rune rune, Vector2 position, Color32 color, float outline = 0)
    {
        var steps = _pixelSize < SmallPixelSize ? SmallStepsPerPixel : 1;
        var step = (int)MathF.Round(position.X * _pixelSize * steps);
        var pixel = new Vector2(MathF.Floor((float)step / steps), MathF.Round(position.Y * _pixelSize));
        var shift = (step - pixel.X * steps) / steps;
        if (_atlas.Find(new GlyphAtlas.Key(rune, _pixelSize, outline * _pixelSize, shift)) is not { } glyph)
            return;

        _mesh.Texture = _atlas.Texture;
        var min = _origin + (pixel + glyph.Box.Min) * _unitsPerPixel;
        _mesh.AddQuad(Rect.Between(min, min + glyph.Box.Size * _unitsPerPixel), glyph.Uv, color);
    }
}
