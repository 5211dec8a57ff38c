/*
 * Holds the palette that the phone's views share, written as hexadecimal red, green and blue.
 * Views tint white stencils with it and derive further shades by Lighter, Darker and WithAlpha.
 */
namespace Crunchway.Phone;

internal static class Colors
{
    public static readonly Color Ink = Color.Hex(0x2B2D42);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Green = Color.Hex(0x3DBE6C);
    public static readonly Color Blue = Color.Hex(0x3D9BE9);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Red = Color.Hex(0xF25C54);
    public static readonly Color Sky = Color.Hex(0xBFE6F5);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color Sand = Color.Hex(0xEADCC3);
}
