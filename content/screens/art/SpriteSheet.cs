namespace Crunchway.Content;

/// <summary>Packs drawings into one texture, so that a whole screen takes few draw calls.</summary>
internal sealed class SpriteSheet
{
    private const int Width = 1024;

    // Wide enough that neighbours do not bleed into each other in a small window.
    private const int Gutter = 8;

    private readonly List<(Rect Rect, float Scale, Action<Sketch> Draw)> _drawings = [];
    private readonly Lazy<Texture> _texture;
    private int _left = Gutter;
    private int _top = Gutter;
    private int _bottom;

    public SpriteSheet(string name) => _texture = new(() => Paint(name));

    /// <summary>A drawing on the icon grid, kept at the given size in pixels.</summary>
    public Drawing Icon(int size, Action<Sketch> draw) => Add(size, size, size / Sketch.Grid, 0, draw);

    /// <summary>A drawing in pixels whose middle stretches and whose border does not.</summary>
    public Drawing Stretchable(int size, float border, Action<Sketch> draw) => Add(size, size, 1, border, draw);

    private Drawing Add(int width, int height, float scale, float border, Action<Sketch> draw)
    {
        if (_left + width + Gutter > Width)
            (_left, _top) = (Gutter, _bottom);

        var rect = new Rect(_left, _top, width, height);
        _left += width + Gutter;
        _bottom = Math.Max(_bottom, _top + height + Gutter);
        _drawings.Add((rect, scale, draw));
        return new Drawing(_texture, rect, border);
    }

    private Texture Paint(string name) => Sketch.Picture(name, Width, _bottom, canvas =>
    {
        foreach (var (rect, scale, draw) in _drawings)
        {
            canvas.ResetMatrix();
            canvas.Translate(rect.X, rect.Y);
            canvas.Scale(scale);
            draw(new Sketch(canvas));
        }
    });
}
