/*
 * Builds the main screen around one MainViewComponent that the helpers share. Build creates it
 * with the tap area, then gives Top, Sides and Bottom a full-screen group each, and every helper
 * stores its controls in the component's fields. Bottom goes one level deeper: each of its three
 * cards has an AttributeComponent of its own, collected in an array.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class MainScreen
{
    public static SceneObject Build(string name)
    {
        var root = Graphics.Root(name, Whole());
        // The tap area is made while the component is being initialised, before any other child.
        // It therefore lies behind the buttons, which get their taps first, and takes the rest.
        var widgets = root.Add(new MainViewComponent
        {
            custonHandler_move = root.Catcher("TapArea", Whole()).Add(new CustomEventHandler()),
        });
        Top(root.Group("Top", Whole()), widgets);
        Sides(root.Group("Sides", Whole()), widgets);
        TapHint(root, widgets);
        Bottom(root.Group("Bottom", Whole()), widgets);
        widgets.par_click = root.TapRing();
        return root.SceneObject;
    }

    private static void Top(RectTransform top, MainViewComponent widgets)
    {
        widgets.obj_Top = top.SceneObject;
        widgets.btn_setting = top.IconButton("Settings", Art.Cream, At(90, 100, 124), Art.Gear, 84);
        // Kept as a target for the view's text, though the button shows only its gear.
        widgets.txt_setting = widgets.btn_setting.Label(Mid(0, 90, 120, 40), 32).Outlined().Hidden();

        var level = top.Group("Level", At(540, 100, 520, 124));
        widgets.img_slider = level.Plate(Art.Cream, Mid(40, 0, 440, 76)).Bar(Palette.Azure, Mid(34, -4, 340, 38));
        // The badge is added after the plate and overlaps its left end by 50: the plate starts at
        // -180 and the badge ends at -130. The bar starts at -96, so none of it is covered.
        var badge = level.Plate(Art.Blue, Mid(-200, 0, 140, 136));
        widgets.txt_lv = badge.Label(Mid(0, -36, 120, 36), 30).Tinted(Color.White);
        widgets.txt_lvNum = badge.Label(Mid(0, 14, 126, 70), 62).Outlined(Art.Blue.Lip);

        var diamonds = top.Plate(Art.Cream, At(950, 100, 190, 76), "Diamonds");
        diamonds.Icon(Art.Gem, Mid(-78, -2, 88));
        widgets.txt_diamond = diamonds.Label(Mid(24, -4, 112, 50), 42);

        var gold = top.Plate(Art.Cream, At(540, 225, 360, 100), "Gold");
        gold.Icon(Art.Coin, Mid(-160, -2, 112));
        widgets.txt_coin = gold.Label(Mid(30, Lift, 250, 76), 64);

        var levelUp = widgets.btn_lvUp = top.Button("LevelUp", Art.Gold, At(540, 370, 440, 128)).With(new Pulse());
        levelUp.Icon(Art.Up, Mid(-150, Lift, 84));
        widgets.txt_lvUp = levelUp.Label(Mid(46, Lift, 290, 70), 56);
    }

    private static void Sides(RectTransform sides, MainViewComponent widgets)
    {
        // This object also holds the debug button, although that sits on the left edge, so hiding
        // it hides all three buttons.
        widgets.obj_right = sides.SceneObject;
        widgets.btn_obsPanel = sides.IconButton("Obstacles", Art.Cream, At(970, 1150, 152), Art.Obstacles, 112);
        // A child of the button, so it follows it; the offset puts it on the upper right corner.
        widgets.obj_obsNotice = widgets.btn_obsPanel.Icon(Art.Notice, Mid(62, -66, 64))
            .With(new Pulse { Amount = 0.12f }).Hidden().SceneObject;
        widgets.btn_carPanel = sides.IconButton("Garage", Art.Cream, At(970, 1330, 152), Art.Garage, 112);
        widgets.btn_GM = sides.IconButton("Debug", Art.Cream, At(110, 1330, 132), Art.Bug, 88);
    }

    private static void TapHint(RectTransform root, MainViewComponent widgets)
    {
        widgets.btnStart = root.Group("TapHint", At(540, 1380, 620, 80)).Add(new Button());
        // The pulse is on an inner group, which leaves the button's own rectangle at a steady
        // size.
        var hint = widgets.btnStart.Group("Hint", Whole()).With(new Pulse { Amount = 0.02f, Period = 1.8f });
        hint.Icon(Art.Hand, Mid(-200, 0, 68)).Turned(20);
        widgets.btnStart_te = hint.Label(Mid(40, 0, 390, 60), 44).Outlined();
    }

    private static void Bottom(RectTransform bottom, MainViewComponent widgets)
    {
        widgets.obj_bottom = bottom.SceneObject;
        // Cards 330 wide at steps of 350 leave gaps of 20 and an edge of 25 on either side of a
        // 1080-wide screen.
        widgets.Attributes =
        [
            Row(bottom, "Speed", 190, Art.Speedometer),
            Row(bottom, "Earnings", 540, Art.Earnings),
            Row(bottom, "Interval", 890, Art.Interval),
        ];
    }

    /// <summary>
    /// One card has two faces in the same place: the normal heading with the buy button, and a
    /// video offer that starts hidden. The order of the steps below decides what covers what.
    /// </summary>
    private static AttributeComponent Row(RectTransform bottom, string name, float x, Drawing icon)
    {
        var card = bottom.Card(name, At(x, 1650, 330, 336));
        // Used for both buttons, so that the video button covers the buy button exactly.
        var button = At(165, 248, 294, 132);
        var row = card.Add(new AttributeComponent { grayMat = Art.Gray() });

        (row.txt_name, row.txt_Lv, row.img_slider) = Heading(card, Palette.Leaf);
        row.btn_up = card.Button("Buy", Art.Buy, button);
        row.btnIconImg = row.btn_up.Image;
        row.txt_up = row.btn_up.Label(Mid(0, -36, 240, 40), 30).Tinted(Color.White);
        row.txt_coin = row.btn_up.Price(y: 14);

        // Spans the whole card, so the same coordinates mean the same spot in either face.
        var video = card.Group("VideoOffer", Whole()).Hidden();
        row.obj_ads = video.SceneObject;
        // Hides the normal heading: it reaches from 12 to 176 in height, and the bar beneath ends
        // at 161.
        video.Patch(Palette.Cream, At(165, 94, 306, 164), radius: 20);
        (row.txt_AdName, row.txt_AdLv, row.img_adSlider) = Heading(video, Palette.Azure);
        row.btn_ads = video.Button("Video", Art.Blue, button);
        row.btn_ads.Icon(Art.Video, Mid(-84, Lift, 84));
        row.txt_AdFree = row.btn_ads.Label(Mid(48, Lift, 170, 60), 44).Outlined(Art.Blue.Lip);

        // Added after the offer so that its patch cannot cover the icon, which both faces share.
        card.Icon(icon, At(72, 72, 104));
        row.img_tips = card.Icon(Art.Up, At(292, 190, 60)).With(new Pulse { Amount = 0.1f });
        row.particleSystems = [card.UpgradeStars(At(165, 120, 0))];
        return row;
    }

    /// <summary>
    /// Positions assume a parent of the card's size. Text starts at 136, clear of the icon, which
    /// ends at 124. Callers unpack the tuple by position, and swapping the two texts would still
    /// compile.
    /// </summary>
    private static (Text Name, Text Level, Image Bar) Heading(RectTransform card, Color color) => (
        card.Label(At(226, 52, 180, 50), 40, align: TextAlignment.Left),
        card.Label(At(226, 100, 180, 44), 34, align: TextAlignment.Left).Tinted(Graphics.FaintInk),
        card.Bar(color, At(165, 150, 286, 22)));
}
