using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>A picture with straight alpha. Its first row is the top one, and v runs from 0 there down to 1.</summary>
public class Texture : Asset
{
    public int Width;
    public int Height;

    /// <summary>Tiles beyond its edges instead of clamping.</summary>
    public bool Repeats;

    // A stored picture stays deflated until it is shown, and most icons are not shown for a long time.
    [Stored] private byte[]? _deflated;
    private Color32[]? _pixels;

    public Color32[] Pixels
    {
        get => _pixels ??= _deflated is null ? [] : Compression.Inflate<Color32>(_deflated, start: 0);
        init => _pixels = value;
    }

    internal override void PrepareToStore() =>
        _deflated ??= Compression.Deflate(MemoryMarshal.AsBytes<Color32>(Pixels));
}
