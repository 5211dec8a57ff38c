/*
 * Draws one-colour shapes on the 100 by 100 grid, as thick strokes with round ends or as filled
 * outlines; Art registers them on its sheet, and a caller's tint gives them their colour.
 */
using static Crunchway.Content.Outlines;

namespace Crunchway.Content;

/// <summary>Plain white pictures, to be tinted.</summary>
internal static class Marks
{
    private static readonly Color White = Color.White;

    public static void Cross(Sketch sketch) => sketch.Line("M22 22 L78 78 M78 22 L22 78", White, 22);

    public static void Tick(Sketch sketch) => sketch.Line("M16 54 L40 76 L84 26", White, 21);

    public static void Onward(Sketch sketch) => sketch.Line("M14 50 H82 M54 20 L84 50 L54 80", White, 19);

    public static void Again(Sketch sketch) => sketch
        .Line("M81 64 A33 33 0 1 1 72 27", White, 16)
        .Plump("M88 14 V44 H58Z", White, 4);

    public static void Spark(Sketch sketch) =>
        sketch.Plump("M50 5 Q56 44 95 50 Q56 56 50 95 Q44 56 5 50 Q44 44 50 5Z", White, 3);

    public static void Confetti(Sketch sketch) => sketch.Fill(Slab(8, 26, 84, 48, 12), White);

    /// <summary>
    /// The stroke straddles the circle, so it reaches 45 + 8 / 2 = 49 of the 50 units to the edge.
    /// </summary>
    public static void Ring(Sketch sketch) => sketch.Line(Circle(50, 50, 45), White, 8);

    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left; the gap is what makes
    /// turning visible.
    /// </summary>
    public static void Spinner(Sketch sketch) => sketch.Line("M50 7 A43 43 0 1 1 7 50", White, 8);

    public static void RibbonTail(Sketch sketch) => sketch.Plump("M8 14 H94 V86 H8 L30 50Z", White, 5);
}
