namespace Crunchway.Engine;

public enum ImageFill
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
