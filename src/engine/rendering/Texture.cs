using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>A picture with straight alpha. Its first row is the top one, and v runs from 0 there down to 1.</summary>
public class Texture : Asset
{
    public int Width;
    public int Height;

    /// <summary>Tiles beyond its edges instead of clamping.</summary>
    public bool Repeats;

    /// <summary>White wherever it shows, so that only its alpha tells anything and the host may keep that alone.</summary>
    public bool IsWhite { get; init; }

    // A stored picture stays deflated until it is shown, and most icons are not shown for a long time.
    [Stored] private byte[]? _deflated;
    private Color32[]? _pixels;

    public Color32[] Pixels
    {
        get => _pixels ??= _deflated is null ? [] : Compression.Inflate<Color32>(_deflated, start: 0);
        init => _pixels = value;
    }

    /// <summary>
    /// Hands the pixels of a stored picture to the host, to change as it likes once it has its own copy; the picture
    /// reads them from its stored form again when next asked for. A picture made in code keeps its own and gives null,
    /// for it may be drawn into.
    /// </summary>
    public Color32[]? TakePixels()
    {
        if (_deflated is null)
            return null;
        var pixels = Pixels;
        _pixels = null;
        return pixels;
    }

    internal override void PrepareToStore() =>
        _deflated ??= Compression.Deflate(MemoryMarshal.AsBytes<Color32>(Pixels));
}
