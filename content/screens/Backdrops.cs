using static Crunchway.Content.Outlines;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class Backdrops
{
    private const int TileWidth = 540;
    private const int TileHeight = 270;
    private const int HazeTop = 420;

    public static SceneObject Holder(string name)
    {
        var root = Graphics.Root(name, Whole());
        root.Group("root_uiitem", Whole());
        return root.SceneObject;
    }

    /// <summary>Clouds and two ranges of hills; the nearer, the faster they pass.</summary>
    /// <remarks>
    /// It lies behind the run, which leaves only its top in view. There the sky fades into the haze in which the
    /// ground ends, so that no line runs along the horizon, and the clouds pass above it.
    /// </remarks>
    public static SceneObject Hills(string name)
    {
        var root = Graphics.Root(name, Whole());
        root.Plain(Palette.Sky, Whole());
        root.Plain(Color.White, At(540, HazeTop / 2, Screen.Width, HazeTop))
            .Add(new Gradient { topColor = Color.Hex(0x7CC8F2), bottomColor = Palette.Sky });
        var clouds = Strip(root, "Clouds", y: 250, speed: 0.2f, sketch => sketch
            .Inset(110, 80, 1.6f, Emblems.Cloud).Inset(390, 180, 1.2f, Emblems.Cloud));
        return root.Add(new UIBackgroundItem { widgets = [clouds, .. Land(root)] }).SceneObject;
    }

    public static RawImageWidget[] Land(RectTransform screen)
    {
        var meadow = Color.Hex(0x8FD6A0);
        var hazy = meadow.Lighter(0.35f);
        var far = Strip(screen, "FarHills", 1130, speed: 0.5f, sketch => sketch.Fill(Ridge(2, 0.3f), hazy));
        var near = Strip(screen, "NearHills", 1330, speed: 1, sketch => sketch.Fill(Ridge(1, 2), meadow));
        screen.Plain(meadow, At(540, 1750, Screen.Width, 340));
        return [far, near];
    }

    public static void Sky(RectTransform screen) => screen.Plain(Color.White, Whole())
        .Add(new Gradient { topColor = Color.Hex(0x7CC8F2), bottomColor = Palette.Snow });

    private static RawImageWidget Strip(RectTransform root, string name, float y, float speed, Action<Sketch> draw)
    {
        var tile = Sketch.Picture(name, TileWidth, TileHeight, canvas => draw(new Sketch(canvas)));
        tile.Repeats = true;

        // A repeating picture would wrap its solid bottom row around into a line across its top.
        var image = root.Group(name, At(540, y, 2 * TileWidth, 2 * TileHeight))
            .Add(new RawImage { Texture = tile, UvRect = new Rect(0, 0.02f, 1, 0.96f), RaycastTarget = false });
        return image.Add(new RawImageWidget { rimgBg = image, speedUp = speed });
    }

    private static string Ridge(int hills, float phase) => Polygon(
    [
        .. from x in Enumerable.Range(0, TileWidth + 1)
           let angle = x * MathF.Tau / TileWidth
           select new Vector2(x, 70 + 30 * MathF.Sin(hills * angle + phase) + 10 * MathF.Sin(3 * angle)),
        new(TileWidth, TileHeight),
        new(0, TileHeight),
    ]);
}
