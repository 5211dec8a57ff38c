using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>A card over a dimmed picture that takes all clicks. Things go on its panel, by screen positions.</summary>
internal sealed class PopUp
{
    public const float Middle = Screen.Width / 2f;

    private readonly RectTransform _root;
    private readonly float _top;

    public PopUp(string name, float top, float bottom, float width = 800)
    {
        (_root, _top) = (Graphics.Root(name, Whole()), top);
        Backdrop = _root.Plain(Palette.Ink.WithAlpha(0.62f), Whole()).Named("img_bg_base").Solid();
        Panel = _root.Group("Panel", Whole()).With(new PopIn());
        Panel.Card("Card", At(Middle, (top + bottom) / 2, width, bottom - top));
    }

    public Image Backdrop { get; }

    public RectTransform Panel { get; }

    /// <summary>A ribbon across the card's top edge.</summary>
    public Text Title(Tone tone, float width = 520)
    {
        var ribbon = Panel.Group("Ribbon", At(Middle, _top, width, 130));
        ribbon.Icon(Art.RibbonTail, Mid(-width / 2 - 8, 14, 116), tone.Lip);
        ribbon.Icon(Art.RibbonTail, Mid(width / 2 + 8, 14, 116), tone.Lip).Turned(180);
        ribbon.Patch(tone.Color, Mid(0, -8, width, 116), radius: 14);
        foreach (var seamY in new[] { -54, 38 })
            ribbon.Patch(tone.Color.Lighter(0.4f), Mid(0, seamY, width - 32, 4));
        return ribbon.Label(Mid(0, -8, width - 50, 80), 62).Outlined(tone.Lip);
    }

    /// <summary>Slowly turning rays, for a prize to stand in.</summary>
    public void Spotlight(float y, float size) =>
        Panel.Icon(Art.Rays, At(Middle, y, size), Palette.Gold).With(new Spin { Period = 24 });

    public void Confetti() => Panel.Confetti(At(Middle, _top, 0));

    public SceneObject Finish(Component widgets) => _root.Add(widgets).SceneObject;
}
