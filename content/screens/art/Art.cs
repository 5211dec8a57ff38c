/*
 * Registers the drawings that the screens use on two sprite sheets and hands them out as static
 * fields. An initialiser passes a drawing method to a SpriteSheet, which reserves a rectangle at
 * once but paints nothing yet; the texture is painted when Drawing.ToSprite first reads it. Static
 * fields initialise from top to bottom, so the two sheets have to stand above the drawings, and
 * the order of the drawings decides their places on the sheet.
 */
using static Crunchway.Content.Outlines;

namespace Crunchway.Content;

/// <summary>Every picture of the screens, largest first, which packs them best.</summary>
internal static class Art
{
    public const float RoundRadius = 48;
    public const float CardShadow = 32;
    /// <summary>
    /// Shared by the button faces drawn in Lipped and by Controls.Lift, which raises a button's
    /// icon by half of it, 6.
    /// </summary>
    public const float LipHeight = 12;

    private static readonly SpriteSheet Sheet = new("screen_art");

    // The loading scene carries its own copy of the sheet that it uses, and reads it before anything can be shown.
    private static readonly SpriteSheet Early = new("early_art");

    public static readonly Drawing Wheel = Early.Icon(320, Emblems.Wheel);
    public static readonly Drawing Can = Early.Icon(192, Emblems.Can);
    public static readonly Drawing Cloud = Early.Icon(192, Emblems.Cloud);
    /// <summary>
    /// The border of 49 is the empty margin of 1 plus the radius of 48, which leaves 104 - 2 * 49 =
    /// 6 pixels in the middle to stretch.
    /// </summary>
    public static readonly Drawing Round = Early.Stretchable(104, RoundRadius + 1, sketch => sketch
        .Fill(Slab(1, 1, 102, 102, RoundRadius), Color.White));

    /// <summary>
    /// SpriteSheet fills rows of 1024 pixels: these two and Trophy share the first, and Bomb, which
    /// would end past the edge, starts the next at y 336.
    /// </summary>
    public static readonly Drawing CoinPile = Sheet.Icon(320, Emblems.CoinPile);
    public static readonly Drawing Rays = Sheet.Icon(320, Emblems.Rays);

    public static readonly Drawing Trophy = Sheet.Icon(240, Emblems.Trophy);
    public static readonly Drawing Bomb = Sheet.Icon(240, Emblems.Bomb);
    public static readonly Drawing Heart = Sheet.Icon(240, Emblems.Heart);
    public static readonly Drawing Flag = Sheet.Icon(240, Emblems.Flag);

    public static readonly Drawing Shield = Sheet.Icon(192, Emblems.Shield);
    public static readonly Drawing Flame = Sheet.Icon(192, Emblems.Flame);
    /// <summary>
    /// Numbers here are pixels, not grid units. The margin of 32 around the paper equals CardShadow
    /// and holds the shadow, which lies 10 lower; the cream sheet is 9 shorter than the darker one
    /// below it, which leaves a lip.
    /// </summary>
    public static readonly Drawing Card = Sheet.Stretchable(192, 92, sketch => sketch
        .Blur(Slab(32, 42, 128, 128, 44), Palette.Ink.WithAlpha(0.35f), 8)
        .Fill(Slab(32, 32, 128, 128, 44), Color.Hex(0xEBD9BA))
        .Fill(Slab(32, 32, 128, 119, 44), Palette.Cream));

    public static readonly Drawing Coin = Sheet.Icon(128, Symbols.Coin);
    public static readonly Drawing NoCoin = Sheet.Icon(128, Symbols.NoCoin);
    public static readonly Drawing Gem = Sheet.Icon(128, Symbols.Gem);
    public static readonly Drawing Gear = Sheet.Icon(128, Symbols.Gear);
    public static readonly Drawing Speedometer = Sheet.Icon(128, Symbols.Speedometer);
    public static readonly Drawing Earnings = Sheet.Icon(128, Symbols.Earnings);
    public static readonly Drawing Interval = Sheet.Icon(128, Symbols.Interval);
    public static readonly Drawing Video = Sheet.Icon(128, Symbols.Video);
    public static readonly Drawing Padlock = Sheet.Icon(128, Symbols.Padlock);
    public static readonly Drawing Up = Sheet.Icon(128, Symbols.Up);
    public static readonly Drawing Star = Sheet.Icon(128, Symbols.Star);
    public static readonly Drawing Obstacles = Sheet.Icon(128, Symbols.Obstacles);
    public static readonly Drawing Garage = Sheet.Icon(128, Symbols.Garage);
    public static readonly Drawing Bug = Sheet.Icon(128, Symbols.Bug);
    public static readonly Drawing Speaker = Sheet.Icon(128, Symbols.Speaker);
    public static readonly Drawing Shake = Sheet.Icon(128, Symbols.Shake);
    public static readonly Drawing Hand = Sheet.Icon(128, Symbols.Hand);
    public static readonly Drawing Notice = Sheet.Icon(128, Symbols.Notice);
    public static readonly Drawing RibbonTail = Sheet.Icon(128, Marks.RibbonTail);
    public static readonly Drawing Ring = Sheet.Icon(128, Marks.Ring);
    public static readonly Drawing Spinner = Sheet.Icon(128, Marks.Spinner);

    public static readonly Tone Buy = Lipped(Palette.Leaf, lip: Color.Hex(0x238C4D));
    public static readonly Tone Blue = Lipped(Palette.Azure, lip: Color.Hex(0x2569B5));
    public static readonly Tone Gold = Lipped(Palette.Gold, lip: Color.Hex(0xD9861A));
    public static readonly Tone Alert = Lipped(Palette.Coral, lip: Color.Hex(0xB93840));
    public static readonly Tone Cream = Lipped(Palette.Cream, lip: Color.Hex(0xCDB088));
    public static readonly Tone Slate = Lipped(Palette.Steel, lip: Palette.Slate);

    public static readonly Drawing Cross = Sheet.Icon(96, Marks.Cross);
    public static readonly Drawing Tick = Sheet.Icon(96, Marks.Tick);
    public static readonly Drawing Onward = Sheet.Icon(96, Marks.Onward);
    public static readonly Drawing Again = Sheet.Icon(96, Marks.Again);
    public static readonly Drawing Spark = Sheet.Icon(96, Marks.Spark);
    public static readonly Drawing Confetti = Sheet.Icon(48, Marks.Confetti);

    public static Material Gray() => new() { Name = "gray_image_001m", Shader = Shader.Gray };

    /// <summary>
    /// The lip shape ends at y 111 and the face at 4 + 107 - 12 = 99, so 12 pixels of lip show
    /// below. The shaded face starts 5 lower than the lighter one and ends with it, which leaves a
    /// bright edge along the top. Each call takes a place of its own on the sheet.
    /// </summary>
    private static Tone Lipped(Color color, Color lip) => new(color, lip, Sheet.Stretchable(112, 52, sketch => sketch
        .Fill(Slab(1, 1, 110, 110, 36), lip)
        .Fill(Slab(4, 4, 104, 107 - LipHeight, 33), color.Lighter(0.4f))
        .Shade(Slab(4, 9, 104, 102 - LipHeight, 33), color.Lighter(0.06f), color)));
}
