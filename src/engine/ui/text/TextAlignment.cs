namespace Crunchway.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
