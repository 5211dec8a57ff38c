/*
 * Paints the small icons, each a method that layers shapes on the 100 by 100 grid from back to
 * front. Art passes the methods to its sheet, which runs them when it paints the texture. Whole
 * pictures are reused through Inset, such as the coin in NoCoin and Earnings, or the wheel and can
 * from Emblems.
 */
using static Crunchway.Content.Outlines;
using static Crunchway.Content.Palette;

namespace Crunchway.Content;

/// <summary>The small icons that explain a control without its label.</summary>
internal static class Symbols
{
    public static readonly Color Amber = Color.Hex(0xEE9B16);

    private static readonly Color Shine = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// The inner disc runs from dark to light, against the rim's light to dark, which makes it look
    /// sunken.
    /// </summary>
    public static void Coin(Sketch sketch) => sketch
        .Plump(Circle(50, 50, 44), Color.Hex(0x9A5410), 4)
        .Shade(Circle(50, 50, 44), Lemon, Gold)
        .Shade(Circle(50, 50, 33), Amber, Color.Hex(0xFDB62A))
        .Plump(Rosette(5, (0, 20), (0.5f, 9.5f)), Lemon.Lighter(0.45f), 3)
        .Line("M15 36 A38 38 0 0 1 34 16", Shine, 4);

    public static void NoCoin(Sketch sketch) => sketch
        .Inset(50, 50, 0.86f, Coin)
        .InkedLine("M84 16 L16 84", Coral, 12);

    public static void Gem(Sketch sketch) => sketch
        .Sticker("M27 16 H73 L94 41 L50 90 L6 41Z", Color.Hex(0x36B9F0))
        .Fill("M27 16 L33 41 H6Z M73 16 L94 41 H67Z M50 16 L67 41 H33Z", Color.Hex(0xB5F0FF))
        .Fill("M33 41 H67 L50 90Z", Color.Hex(0x7ADCFA))
        .Fill("M67 41 H94 L50 90Z", Color.Hex(0x2690DC));

    public static void Gear(Sketch sketch) => sketch
        .Sticker(Rosette(8, (-0.3f, 33), (-0.17f, 44), (0.17f, 44), (0.3f, 33)), Color.Hex(0x8797B5))
        .Sticker(Circle(50, 50, 12), Cream);

    public static void Speedometer(Sketch sketch) => sketch
        .Sticker("M14 84 A44 44 0 1 1 86 84Z", Snow)
        .Line("M22 70 A31 31 0 0 1 28 37", Leaf, 11)
        .Line("M72 37 A31 31 0 0 1 78 70", Coral, 11)
        .Line("M37 30 A31 31 0 0 1 63 30", Gold, 11)
        .Plump("M45 60 L73 39 L54 69Z", Ink, 2)
        .Fill(Circle(49, 65, 9), Ink);

    public static void Earnings(Sketch sketch) => sketch
        .Sticker("M39 30 L30 10 Q40 15 50 9 Q60 15 70 10 L61 30 C100 58 96 92 66 92 H34 C4 92 0 58 39 30Z", Pine)
        .InkedLine("M38 30 H62", Coral, 5)
        .Inset(50, 65, 0.46f, Coin);

    /// <summary>
    /// Both arrows are one outline and so share a gradient. Their tips lie at 43 and 57; ink takes
    /// 4 on each side, which leaves 6 clear between them.
    /// </summary>
    public static void Interval(Sketch sketch) => sketch
        .Sticker(Slab(8, 50, 32, 38, 7), Violet)
        .Sticker(Slab(60, 50, 32, 38, 7), Teal)
        .Sticker("M7 19 H24 V9 L43 25 L24 41 V31 H7Z M93 19 H76 V9 L57 25 L76 41 V31 H93Z", Gold);

    public static void Video(Sketch sketch) => sketch
        .Sticker(Slab(6, 17, 88, 66, 16), Snow)
        .Plump("M41 36 L65 50 L41 64Z", Azure, 5);

    /// <summary>
    /// The shackle comes first and runs down to 48, below the body's top at 44, so that the body
    /// hides its ends.
    /// </summary>
    public static void Padlock(Sketch sketch) => sketch
        .InkedLine("M32 48 V32 A18 18 0 0 1 68 32 V48", Silver, 9)
        .Sticker(Slab(17, 44, 66, 48, 11), Gold)
        .Fill(Circle(50, 63, 7.5f) + Slab(46, 63, 8, 18, 4), Ink);

    /// <summary>
    /// The same outline three times: the white stroke reaches 10 outward and the green one 4, so 6
    /// of white stay visible around it. A change of shape has to be made in all three strings.
    /// </summary>
    public static void Up(Sketch sketch) => sketch
        .Line("M50 12 L86 52 H66 V88 H34 V52 H14Z", Snow, 20)
        .Plump("M50 12 L86 52 H66 V88 H34 V52 H14Z", Forest, 4)
        .Shade("M50 12 L86 52 H66 V88 H34 V52 H14Z", Lime, Leaf);

    /// <summary>
    /// Moved down by 4, as a five-pointed star of radius 41 reaches 41 up but only about 33 down;
    /// before it is grown it then spans about 13 to 87.
    /// </summary>
    public static void Star(Sketch sketch) => sketch.Inset(50, 54, 1, star => star
        .Plump(Rosette(5, (0, 41), (0.5f, 21)), Ink, 8)
        .Plump(Rosette(5, (0, 41), (0.5f, 21)), Gold, 4)
        .Plump(Rosette(5, (0, 22), (0.5f, 11)), Lemon.Lighter(0.4f), 3));

    public static void Obstacles(Sketch sketch) => sketch
        .Inset(40, 50, 0.98f, Emblems.Can, degrees: -8)
        .Inset(75, 70, 0.5f, Up);

    public static void Garage(Sketch sketch) => sketch
        .Sticker("M14 38 L50 14 L86 38 V90 H14Z", Sky)
        .InkedLine("M9 38 L50 11 L91 38", Coral, 8)
        .Inset(50, 62, 0.56f, Emblems.Wheel);

    /// <summary>
    /// Legs and feelers are one stroke below the head and body, which cover their inner ends.
    /// </summary>
    public static void Bug(Sketch sketch) => sketch
        .Line("M9 40 L50 56 L91 40 M7 62 H93 M14 87 L50 64 L86 87 M33 8 L50 30 L67 8", Ink, 5)
        .Fill(Circle(50, 31, 17), Ink)
        .Sticker(Circle(50, 61, 29), Coral)
        .Line("M50 32 V90", Ink, 4)
        .Fill(Circle(37, 52, 5.5f) + Circle(63, 52, 5.5f) + Circle(36, 70, 5) + Circle(64, 70, 5), Ink);

    public static void Speaker(Sketch sketch) => sketch
        .Sticker("M9 37 H26 L52 15 V85 L26 63 H9Z", Azure)
        .Line("M67 37 Q76 50 67 63 M79 25 Q98 50 79 75", Ink, 7);

    /// <summary>
    /// Only the phone is inside the tilted Inset; the zigzags stay upright.
    /// </summary>
    public static void Shake(Sketch sketch) => sketch
        .Inset(50, 50, 1, phone => phone
            .Sticker(Slab(30, 12, 40, 76, 8), Violet)
            .Fill(Slab(35, 20, 30, 52, 3) + Circle(50, 80, 3.5f), Snow), degrees: 10)
        .Line("M17 26 L8 37 L16 47 L6 58 L13 68 M87 32 L94 42 L84 53 L92 63 L83 74", Ink, 5);

    /// <summary>
    /// The fingertip is near (43.5, 9.5), left of the middle, which matters to whoever aims the
    /// hand at something.
    /// </summary>
    public static void Hand(Sketch sketch) => sketch
        .Sticker(
            "M36 58 V17 a7.5 7.5 0 0 1 15 0 V40 q12 -5 14 4 q11 -4 13 5 q11 -2 11 9 V68 Q89 92 66 92 H54"
            + " Q42 92 34 81 L16 58 Q22 44 36 58Z", Snow)
        .Line("M51 40 V54 M65 44 V56 M78 49 V58", Ink, 3);

    public static void Notice(Sketch sketch) => sketch
        .Fill(Circle(50, 50, 48), Snow)
        .Fill(Circle(50, 50, 40), Coral)
        .Line("M50 28 V52", Snow, 14)
        .Fill(Circle(50, 72, 8), Snow);
}
