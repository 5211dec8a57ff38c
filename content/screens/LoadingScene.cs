/*
 * Builds the loading scene: a manager object that carries the Loading component, and beneath it a
 * full-screen canvas. Landscape, logo and progress bar are added in that order, from back to
 * front. Loading gets references to the bar and the number, which start at zero.
 */
using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class LoadingScene
{
    private const int AboveAllLayers = 1000;
    private const float RoadTop = 1340;

    public static SceneObject Build()
    {
        var scene = Template.New("Loading");
        var manager = scene.AddChild("LoadingManager");
        var screen = manager.Transform.Group("LoadingScreen", Mid(0, 0, Screen.Width, Screen.Height))
            .With(new Canvas { SortingOrder = AboveAllLayers });
        Landscape(screen);
        Logo(screen);

        var progress = screen.Group("Progress", At(540, 1660, 760, 200));
        var bar = progress.Bar(Palette.Leaf, Mid(0, -40, 760, 64), track: Palette.Cream, rim: 10);
        bar.FillAmount = 0;
        // The number is right-aligned and ends at 20, while the percent sign starts at 25. More
        // digits therefore grow to the left and the sign stays put.
        progress.Label(Mid(60, 50, 70, 60), 48, "%", TextAlignment.Left);
        manager.AddComponent(new Loading
        {
            slider = bar,
            parTxt = progress.Label(Mid(-40, 50, 120, 60), 48, "0", TextAlignment.Right),
        });
        screen.Add(new LoadingCurtain());
        return scene;
    }

    private static void Landscape(RectTransform screen)
    {
        Backdrops.Sky(screen);
        screen.Icon(Art.Cloud, At(170, 230, 340));
        screen.Icon(Art.Cloud, At(900, 330, 260));
        screen.Icon(Art.Cloud, At(820, 820, 200));
        // Adds the two hill strips and the meadow; the returned widgets are not needed here.
        Backdrops.Land(screen);
        screen.Plain(Palette.Caramel, At(540, RoadTop + 50, 1080, 100));
        screen.Plain(Palette.Pine, At(540, RoadTop + 28, 1080, 80));
        // Joints fall at 120, 400, 680 and 960 on a screen 1080 wide.
        for (var joint = 120; joint < Screen.Width; joint += 280)
            screen.Plain(Palette.Caramel, At(joint, RoadTop + 28, 6, 80));

        // The can's box ends at 1373 and the wheel's at 1370, both within the pine band from 1328
        // to 1408, so they stand on the road.
        screen.Icon(Art.Can, At(700, RoadTop - 62, 190));
        screen.Icon(Art.Wheel, At(400, RoadTop - 180, 420)).With(new Spin { Period = 2.4f });
        foreach (var (x, y, length) in new[] { (110, 270, 130), (80, 190, 150), (120, 110, 100) })
            screen.Patch(Color.White, At(x, RoadTop - y, length, 18));
    }

    private static void Logo(RectTransform screen)
    {
        var logo = screen.Group("Logo", At(540, 560, 1000, 240)).Turned(4);
        // Both ink passes come first, since their wide outline would cover the orange and gold.
        // The lowered copies give the letters depth.
        Letters(drop: 18, Palette.Ink, grow: 22);
        Letters(drop: 0, Palette.Ink, grow: 22);
        Letters(drop: 8, Palette.Orange, grow: 5);
        Letters(drop: 0, Palette.Gold, grow: 5);

        void Letters(float drop, Color color, float grow) =>
            logo.Label(Mid(0, drop, 1040, 240), 160, "Crunchway").Outlined(color).Tinted(color).OutlineWidth = grow;
    }
}
