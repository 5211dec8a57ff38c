using SkiaSharp;

namespace Crunchway.Content;

/// <summary>Draws outlines given as SVG path data, y down. An icon is drawn on a grid of 100 by 100.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    public const float Grid = 100;

    private const float InkWidth = 4;

    public static Texture Picture(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var pixels = Array.ConvertAll(bitmap.Pixels, c => new Color32(c.Red, c.Green, c.Blue, c.Alpha));
        return new Texture { Name = name, Width = width, Height = height, Pixels = pixels };
    }

    public Sketch Fill(string outline, Color color) => Draw(outline, (paint, _) => paint.Color = ToSkia(color));

    /// <summary>Filled from one colour at its top to another at its bottom.</summary>
    public Sketch Shade(string outline, Color top, Color bottom) => Draw(outline, (paint, box) => paint.Shader =
        SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp));

    /// <summary>Fades out from its middle.</summary>
    public Sketch Glow(string outline, Color color) => Draw(outline, (paint, box) => paint.Shader =
        SKShader.CreateRadialGradient(
            new(box.MidX, box.MidY), box.Width / 2, [ToSkia(color), ToSkia(color.WithAlpha(0))],
            SKShaderTileMode.Clamp));

    public Sketch Blur(string outline, Color color, float softness) => Draw(outline, (paint, _) =>
        (paint.Color, paint.MaskFilter) = (ToSkia(color), SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness)));

    public Sketch Line(string outline, Color color, float width) => Draw(outline, (paint, _) =>
        (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(color), SKPaintStyle.Stroke, width));

    /// <summary>Filled, and grown so that its corners are round.</summary>
    public Sketch Plump(string outline, Color color, float grow) => Line(outline, color, 2 * grow).Fill(outline, color);

    /// <summary>Lit from above, with an ink line around it: the look of every coloured icon.</summary>
    public Sketch Sticker(string outline, Color color) =>
        Line(outline, Palette.Ink, 2 * InkWidth).Shade(outline, color.Lighter(0.22f), color);

    public Sketch InkedLine(string outline, Color color, float width) =>
        Line(outline, Palette.Ink, width + 2 * InkWidth).Line(outline, color, width);

    /// <summary>Draws what follows at a share of its size, around a point of the grid.</summary>
    public Sketch Inset(float x, float y, float scale, Action<Sketch> draw, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Grid / 2, -Grid / 2);
        draw(this);
        return this;
    }

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    private Sketch Draw(string outline, Action<SKPaint, SKRect> prepare)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Bad outline: {outline}");
        using var paint = new SKPaint { IsAntialias = true };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        prepare(paint, path.TightBounds);
        canvas.DrawPath(path, paint);
        return this;
    }
}
