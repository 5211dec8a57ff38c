/*
 * Holds fixed colours shared by the models, to be handed to the painting methods, which write a
 * colour to a shape's corners or, like Tint, blend toward it, so editing a value here recolours
 * whatever uses that name.
 */
namespace Crunchway.Content;

/// <summary>The paint box of the models: bright, warm and never quite black or white.</summary>
public static class Palette
{
    /// <summary>
    /// Read as 0xRRGGBB, blue is the highest channel from Ink to Snow, which keeps these greys
    /// cool; Cream turns that round, with blue lowest at EC.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2D42);
    public static readonly Color Charcoal = Color.Hex(0x3A3D4A);
    public static readonly Color Slate = Color.Hex(0x6B7488);
    public static readonly Color Steel = Color.Hex(0xA3AEBF);
    public static readonly Color Silver = Color.Hex(0xDCE2EA);
    public static readonly Color Snow = Color.Hex(0xFAFCFF);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);

    /// <summary>
    /// Red leads in this group; from Orange to Lemon green climbs, 8A, C9, E0, which carries the
    /// hue toward yellow.
    /// </summary>
    public static readonly Color Cherry = Color.Hex(0xE5283C);
    public static readonly Color Tomato = Color.Hex(0xF2432C);
    public static readonly Color Coral = Color.Hex(0xF25C54);
    public static readonly Color Pink = Color.Hex(0xFF8FB5);
    public static readonly Color Blush = Color.Hex(0xFFC4D2);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Lemon = Color.Hex(0xFFE04A);

    /// <summary>
    /// Green leads through Teal, there only by B5 to B0, and blue from Sky on.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0xA3D944);
    public static readonly Color Leaf = Color.Hex(0x3DBE6C);
    public static readonly Color Forest = Color.Hex(0x1F7A45);
    public static readonly Color Mint = Color.Hex(0x9CE8CE);
    public static readonly Color Teal = Color.Hex(0x1FB5B0);
    public static readonly Color Sky = Color.Hex(0xBFE6F5);
    public static readonly Color Azure = Color.Hex(0x3D9BE9);
    public static readonly Color Cobalt = Color.Hex(0x2F5BD0);
    public static readonly Color Violet = Color.Hex(0x9466E0);

    /// <summary>
    /// Each step down to Chocolate lowers all three channels.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xF2D394);
    public static readonly Color Pine = Color.Hex(0xE3B273);
    public static readonly Color Caramel = Color.Hex(0xC9833C);
    public static readonly Color Walnut = Color.Hex(0x8C5631);
    public static readonly Color Chocolate = Color.Hex(0x59331F);
}
