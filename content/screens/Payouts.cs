using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class Payouts
{
    public static SceneObject Figure()
    {
        var root = Graphics.Root("Indicator", Mid(0, 0, 0));

        // Ahead of the wheel and above the obstacles, so that the crush stays in plain view.
        var figure = root.Group("Figure", Mid(260, -220, 0)).With(new PopIn { From = 0.3f, Seconds = 0.25f });

        // Briskly, to make room: at top speed the next figure can follow within a quarter of a second.
        figure.Add(new RiseAndFade { Group = figure.Add(new CanvasGroup()), Drift = new(0, 500), Seconds = 1.15f });
        figure.Icon(Art.Coin, Mid(-70, 0, 76));
        var amount = figure.Label(Mid(130, 0, 320, 100), 76, align: TextAlignment.Left)
            .Outlined().Tinted(Palette.Lemon);
        return root.Add(new FlyCoinComponent { txt_coin = amount }).SceneObject;
    }

    public static SceneObject FlyingCoin()
    {
        var root = Graphics.Root("float_coin", Mid(0, 0, 0));
        root.Icon(Art.Coin, Mid(0, 0, 92)).With(new PopIn { From = 0 }).With(new Spin { Period = 1.4f });
        return root.Add(new FloatGold()).SceneObject;
    }

    /// <summary>A coin and a figure on a buy button.</summary>
    public static Text Price(this Button button, float y)
    {
        button.Icon(Art.Coin, Mid(-92, y, 54));
        return button.Label(Mid(28, y, 180, 60), 46).Outlined();
    }
}
