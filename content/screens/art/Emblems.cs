/*
 * Paints the larger pictures on the 100 by 100 grid, each as a stack of shapes in which later
 * calls cover earlier ones. Art hands these methods to a sprite sheet, which calls them when it
 * paints its texture. Nothing clips a drawing to its square, so an outline needs room for its ink,
 * which reaches 4 units outside a Sticker. Symbols and this class borrow drawings and colours from
 * each other.
 */
using static Crunchway.Content.Outlines;
using static Crunchway.Content.Palette;

namespace Crunchway.Content;

/// <summary>The large pictures at the heart of a screen.</summary>
internal static class Emblems
{
    private static readonly Color Shine = Color.White.WithAlpha(0.55f);

    public static void Wheel(Sketch sketch)
    {
        sketch
            .Plump(Rosette(18, (-0.36f, 44), (-0.26f, 47), (0.26f, 47), (0.36f, 44)), Ink, 1.5f)
            .Fill(Circle(50, 50, 40), Charcoal.Lighter(0.08f))
            .Sticker(Circle(50, 50, 26), Silver)
            .Fill(Circle(50, 50, 20), Gold)
            .Fill(Circle(50, 50, 6), Ink);
        // Inset turns the whole grid around the hub, so the one hole drawn 13 above the middle
        // lands at 0, 72, 144, 216 and 288 degrees.
        for (var bolt = 0; bolt < 5; bolt++)
            sketch.Inset(50, 50, 1, hub => hub.Fill(Circle(50, 37, 3.4f), Symbols.Amber.Darker(0.2f)), bolt * 72);
    }

    public static void CoinPile(Sketch sketch)
    {
        foreach (var (x, bottom, coins) in new[] { (50, 70, 7), (23, 80, 4), (77, 80, 5) })
        {
            // Coins go from the bottom up so that each covers the one below. They rise by 8, so
            // the stack of 7 tops out at 70 - 6 * 8 = 22, and coin % 3 - 1 shifts them sideways by
            // -1.2, 0 or 1.2.
            for (var coin = 0; coin < coins; coin++)
                sketch.Inset(x + (coin % 3 - 1) * 1.2f, bottom - coin * 8, 0.42f, LyingCoin);
        }
        sketch.Inset(50, 73, 0.48f, Symbols.Coin, degrees: -10);
    }

    /// <summary>
    /// A share of 0.25 on either side of a 30 degree repeat makes wedges of 15 degrees with gaps as
    /// wide.
    /// </summary>
    public static void Rays(Sketch sketch) => sketch
        .Glow(Rosette(12, (-0.25f, 0), (-0.25f, 50), (0.25f, 50), (0.25f, 0)), Color.White)
        .Glow(Circle(50, 50, 34), Color.White.WithAlpha(0.7f));

    public static void Trophy(Sketch sketch) => sketch
        .InkedLine("M28 22 H11 Q11 46 34 49 M72 22 H89 Q89 46 66 49", Symbols.Amber, 5)
        .Sticker(Slab(43, 56, 14, 24, 2), Symbols.Amber)
        .Sticker("M25 10 H75 V34 A25 27 0 0 1 25 34Z", Gold)
        .Sticker(Slab(28, 78, 44, 14, 4), Walnut)
        .Inset(50, 33, 1, cup => cup.Plump(Rosette(5, (0, 11), (0.5f, 5)), Snow, 1.5f));

    public static void Bomb(Sketch sketch) => sketch
        .InkedLine("M64 30 Q72 14 82 18", Sand, 3)
        .Inset(63, 32, 1, cap => cap.Sticker(Slab(40, 43, 20, 14, 3), Steel), degrees: 36)
        .Sticker(Circle(43, 59, 33), Charcoal)
        .Line("M21 54 A23 23 0 0 1 36 37", Shine, 6)
        .Inset(85, 15, 1, spark => spark
            .Plump(Rosette(7, (0, 12), (0.5f, 6)), Orange, 1)
            .Fill(Circle(50, 50, 4), Lemon));

    public static void Heart(Sketch sketch) => sketch
        .Sticker("M50 90 C-14 48 10 -6 50 25 C90 -6 114 48 50 90Z", Coral)
        .Line("M20 40 Q20 27 32 26", Shine, 5);

    public static void Flag(Sketch sketch)
    {
        sketch.Sticker("M22 14 H90 V65 H22Z", Snow);
        for (var square = 0; square < 12; square++)
        {
            // Row and column are the quotient and remainder by 4: square 4 is row 1, column 0, an
            // odd sum, so it is inked at (22, 31).
            var (row, column) = Math.DivRem(square, 4);
            if ((row + column) % 2 == 1)
                sketch.Fill(Slab(22 + column * 17, 14 + row * 17, 17, 17, 0), Ink);
        }
        sketch.InkedLine("M17 12 V90", Coral, 7);
    }

    public static void Can(Sketch sketch) => sketch
        .Sticker(Slab(30, 9, 40, 82, 4), Silver)
        .Sticker("M30 17 H70 L75 25 V77 L70 84 H30 L25 77 V25Z", Cherry)
        .Fill("M25 46 Q38 36 50 44 T75 42 V58 Q62 68 50 60 T25 62Z", Cream)
        .Line("M33 27 V34", Shine, 4);

    /// <summary>
    /// One path of three outlines that run the same way round, so their overlaps stay filled.
    /// </summary>
    public static void Cloud(Sketch sketch) => sketch.Fill(
        Slab(4, 48, 92, 24, 12) + Circle(40, 46, 20) + Circle(66, 51, 15), Color.White);

    public static void Shield(Sketch sketch) => sketch
        .Sticker("M50 7 Q68 19 88 19 Q90 72 50 93 Q10 72 12 19 Q32 19 50 7Z", Azure)
        .Plump(Rosette(5, (0, 20), (0.5f, 9.5f)), Snow, 2);

    public static void Flame(Sketch sketch) => sketch
        .Sticker("M50 93 C8 93 10 54 28 34 Q30 45 37 47 Q34 22 54 7 C54 30 83 38 83 64 Q82 93 50 93Z", Tomato)
        .Shade("M50 88 C26 88 32 66 52 50 C54 62 68 66 67 75 Q66 88 50 88Z", Orange, Lemon);

    /// <summary>
    /// The brown shape, grown by 4, stays visible as a rim; the side wall goes over it and the top
    /// face last.
    /// </summary>
    private static void LyingCoin(Sketch sketch) => sketch
        .Plump("M6 42 a44 20 0 0 1 88 0 v17 a44 20 0 0 1 -88 0Z", Color.Hex(0x9A5410), 4)
        .Fill("M6 42 h88 v17 a44 20 0 0 1 -88 0Z", Symbols.Amber)
        .Fill(Oval(50, 42, 44, 20), Lemon)
        .Fill(Oval(50, 42, 31, 12), Gold);
}
