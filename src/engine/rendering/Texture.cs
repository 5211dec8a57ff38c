namespace Crunchway.Engine;

/// <summary>A picture with straight alpha. Its first row is the top one, and v runs from 0 there down to 1.</summary>
public class Texture : Asset
{
    public int Width;
    public int Height;
    public Color32[] Pixels = [];

    /// <summary>Tiles beyond its edges instead of clamping.</summary>
    public bool Repeats;
}
