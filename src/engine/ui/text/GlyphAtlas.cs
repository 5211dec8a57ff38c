using System.Text;
using SkiaSharp;

namespace Crunchway.Engine;

/// <summary>One texture of the glyphs in use, packed in shelves. When it is full it starts over.</summary>
internal sealed class GlyphAtlas(Fonts fonts)
{
    private const int LargestSide = 2048;

    // Clear pixels around each glyph keep its neighbours out when it is drawn scaled.
    private const int Margin = 2;

    // In pixels: how far an outline reaches in under the letter's edge, where the letter is not yet opaque.
    private const float Seam = 1;

    private readonly Dictionary<Key, Glyph> _glyphs = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _side = 1024;
    private bool _isFull;

    public Texture? Texture { get; private set; }

    /// <summary>None when there is no room for it; see <see cref="MakeRoomIfFull"/>.</summary>
    public Glyph? Find(Key key) => _glyphs.TryGetValue(key, out var glyph) ? glyph : Add(key);

    /// <summary>True when glyphs were turned away and the frame must be painted again, into an empty atlas.</summary>
    /// <param name="attempt">How often this frame has been painted before.</param>
    public bool MakeRoomIfFull(int attempt)
    {
        var isTooSmall = attempt > 0;
        if (!_isFull || (isTooSmall && _side == LargestSide))
            return false;

        if (isTooSmall)
        {
            _side *= 2;
            Texture?.Destroy();
            Texture = null;
        }
        _glyphs.Clear();
        _shelves.Clear();
        _isFull = false;
        return true;
    }

    private Glyph? Add(Key key)
    {
        var (font, text, _) = fonts.Find(key.Rune);
        font.Size = key.PixelSize;
        font.MeasureText(text, out var ink);
        ink.Offset(key.Shift, 0);
        ink.Inflate(key.Outline + Margin, key.Outline + Margin);
        var box = SKRectI.Ceiling(ink, outwards: true);
        if (Reserve(box.Width, box.Height) is not var (x, y))
        {
            _isFull = true;
            return null;
        }

        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);

        // Skia thins the glyphs of a dark paint. Gray suits them to dark and light text alike.
        using var paint = new SKPaint { Color = SKColors.Gray, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var (left, baseline) = (key.Shift - box.Left, -box.Top);
        canvas.Clear();
        if (key.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * key.Outline);
            canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, paint);

            // The letter is drawn over its outline. Under it the outline is cut away, all but a seam along its edge,
            // or a letter that fades would show the outline through, dark.
            (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.DstOut);
            canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, paint);
            (paint.Style, paint.StrokeWidth, paint.BlendMode) = (SKPaintStyle.Stroke, 2 * Seam, SKBlendMode.SrcOver);
        }
        canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, paint);
        Paste(coverage, x, y);

        float side = _side;
        return _glyphs[key] = new Glyph(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new Rect(x / side, y / side, box.Width / side, box.Height / side));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height * 3 < shelf.Height * 2 || shelf.Used + width > _side)
                continue;

            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > _side || width > _side)
            return null;

        _shelves.Add((top, height, width));
        return (0, top);
    }

    private void Paste(SKBitmap coverage, int left, int top)
    {
        Texture ??= new Texture
        {
            Name = "Glyphs",
            Width = _side,
            Height = _side,
            Pixels = new Color32[_side * _side],
            IsWhite = true,
        };
        var alphas = coverage.GetPixelSpan();
        var (width, height, stride) = (coverage.Width, coverage.Height, coverage.RowBytes);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                Texture.Pixels[(top + y) * _side + left + x] = new Color32(255, 255, 255, alphas[y * stride + x]);
        }
        Texture.MarkChanged();
    }

    /// <param name="Outline">In pixels.</param>
    /// <param name="Shift">The part of a pixel by which it stands to the right.</param>
    public readonly record struct Key(Rune Rune, float PixelSize, float Outline, float Shift);

    /// <param name="Box">In pixels from the start of its baseline, y up.</param>
    public readonly record struct Glyph(Rect Box, Rect Uv);
}
