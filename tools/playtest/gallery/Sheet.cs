/*
 * Lays pictures out in a grid, left to right and then downwards, and saves it as a PNG. The bitmap
 * gets its full size at the start, and each Add moves on by one cell.
 */
using SkiaSharp;

namespace Crunchway.Playtest;

/// <summary>Pictures of one size in rows, on a cream ground.</summary>
public sealed class Sheet(int count, int columns, int cellWidth, int cellHeight) : IDisposable
{
    /// <summary>
    /// Rounds the rows up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private readonly SKBitmap _bitmap = Blank(columns * cellWidth, (count + columns - 1) / columns * cellHeight);
    private int _next;

    /// <summary>Fills the next cell with that part of a picture.</summary>
    public void Add(SKBitmap picture, SKRect part)
    {
        using var canvas = new SKCanvas(_bitmap);
        using var image = SKImage.FromBitmap(picture);
        var cell = SKRect.Create(_next % columns * cellWidth, _next / columns * cellHeight, cellWidth, cellHeight);
        // The cell shrinks by a pixel on each side, which leaves two pixels of ground between
        // neighbours.
        canvas.DrawImage(image, part, SKRect.Inflate(cell, -1, -1), new SKSamplingOptions(SKFilterMode.Linear));
        _next++;
    }

    public string Save(string path)
    {
        using var file = File.Create(path);
        _bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return path;
    }

    public void Dispose() => _bitmap.Dispose();

    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(0xFFFFF8EC));
        return bitmap;
    }
}
