/*
 * Builds a screen object in code, with a canvas, a plain background and three texts, and
 * instantiates it once it is complete. CrunchwayGame hands Show to the runtime as its ShowFailure
 * callback, and AddText adds one text at a given height.
 */
namespace Crunchway.Core;

/// <summary>Tells the player why the game cannot go on. Built in code, since any asset may be damaged.</summary>
public static class FailureScreen
{
    private const float TextWidth = 920;

    private static readonly Color Cream = Color.Hex(0xFFF8EC);
    private static readonly Color Ink = Color.Hex(0x2B2D42);
    private static readonly Color Alert = Color.Hex(0xF25C54);

    public static void Show(string reason)
    {
        var screen = Template.New<RectTransform>(nameof(FailureScreen)).SceneObject;
        // The highest sorting order an int can hold, so that the message is drawn over the game's
        // other canvases.
        screen.AddComponent(new Canvas { SortingOrder = int.MaxValue });
        screen.AddComponent(new Image { Color = Cream });
        AddText(screen, y: 260, new Text { Value = "Crunchway cannot start", FontSize = 72, Color = Alert });
        AddText(screen, y: 30, new Text { Value = reason, FontSize = 42, Color = Ink });
        AddText(screen, y: -220, new Text
        {
            Value = "Your progress is safe.\nInstall or build the game again.",
            FontSize = 42,
            Color = Ink.Lighter(0.35f),
        });
        Template.Instantiate(screen);
    }

    private static void AddText(SceneObject screen, float y, Text text)
    {
        var line = screen.AddChild<RectTransform>(nameof(Text));
        (line.AnchoredPosition, line.SizeDelta) = (new Vector2(0, y), new Vector2(TextWidth, 240));
        // The reason may hold a long asset name, which has to break within TextWidth.
        text.Wraps = true;
        line.SceneObject.AddComponent(text);
    }
}
