/*
 * Builds the offer to revive and the three screens that close a run. Result, Fail and Success
 * share Summary, which makes the frame, emblem and two figures; each then adds its buttons and
 * hands everything to Finish in its own view component. Revive lays out its own heart and
 * countdown but uses the same video button.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>The screens for the end of a run. They speak in pictures alone, so they need no translation.</summary>
internal static class RunEndScreens
{
    private const float EmblemY = 760;

    /// <summary>
    /// Spans 1155 to 1305, below the figures, which end at 1095, and inside the shortest panel,
    /// which ends at 1370.
    /// </summary>
    private static readonly Place MainButton = At(540, 1230, 520, 150);

    public static SceneObject Revive(string name)
    {
        var popUp = new PopUp(name, top: 600, bottom: 1370);
        var panel = popUp.Panel;
        popUp.Spotlight(y: 880, size: 560);
        // The countdown is a child of the heart and so pulses with it.
        var heart = panel.Icon(Art.Heart, At(540, 890, 340)).With(new Pulse { Period = 1 });
        return popUp.Finish(new ResuregenceViewComponent
        {
            countdown_te = heart.Label(Mid(0, -10, 180, 180), 150, "3").Outlined(),
            rotaObj = panel.Icon(Art.Spinner, At(540, 870, 480), Palette.Azure).With(new Spin()).Hidden().SceneObject,
            continue_btn = VideoButton(panel, Art.Heart),
            cUpdate = panel.Add(new CountDownComponent()),
        });
    }

    public static SceneObject Result(string name)
    {
        // Taller than the other two, to make room for a second button that reaches down to 1460.
        var (popUp, score, best) = Summary(name, Art.Flag, bottom: 1520);
        return popUp.Finish(new ResultFinishViewComponent
        {
            score_te = score,
            max_te = best,
            ad_btn = VideoButton(popUp.Panel, Art.Onward),
            thank_btn = popUp.Panel.IconButton("NoThanks", Art.Slate, At(540, 1400, 360, 120), Art.Onward, 64),
        });
    }

    public static SceneObject Fail(string name)
    {
        var (popUp, score, best) = Summary(name, Art.Bomb, bottom: 1370);
        var restart = popUp.Panel.IconButton("Restart", Art.Buy, MainButton, Art.Again, 88);
        return popUp.Finish(new LevelFaileViewComponent { score_te = score, max_te = best, restart_btn = restart });
    }

    public static SceneObject Success(string name)
    {
        var (popUp, score, best) = Summary(name, Art.Trophy, bottom: 1370);
        var next = popUp.Panel.IconButton("Next", Art.Buy, MainButton, Art.Onward, 88);
        // Only a success gets confetti here.
        popUp.Confetti();
        return popUp.Finish(new LevelSucceedViewComponent { score_te = score, max_te = best, get_btn = next });
    }

    /// <summary>
    /// Score comes first and best second. Both are plain texts, so a caller that swaps them still
    /// compiles.
    /// </summary>
    private static (PopUp, Text Score, Text Best) Summary(string name, Drawing emblem, float bottom)
    {
        var popUp = new PopUp(name, top: 520, bottom);
        popUp.Spotlight(EmblemY, size: 480);
        popUp.Panel.Icon(emblem, At(540, EmblemY, 300));
        // The wells span 200 to 530 and 550 to 880, which centres the pair on 540.
        return (popUp, Figure(popUp.Panel, 365, Art.Star), Figure(popUp.Panel, 715, Art.Trophy));
    }

    /// <summary>
    /// Shows "0" until a value is written to the returned text.
    /// </summary>
    private static Text Figure(RectTransform panel, float x, Drawing icon)
    {
        var well = panel.Patch(Graphics.Well, At(x, 1040, 330, 110));
        well.Icon(icon, Mid(-104, 0, 80));
        return well.Label(Mid(40, 0, 190, 70), 56, "0");
    }

    /// <summary>
    /// Takes the place of MainButton, so a screen can use it or another button there, not both. The
    /// left icon shows the video, the right one what it brings.
    /// </summary>
    private static Button VideoButton(RectTransform panel, Drawing gain)
    {
        var button = panel.Button("Video", Art.Blue, MainButton);
        button.Icon(Art.Video, Mid(-66, Lift, 104));
        button.Icon(gain, Mid(66, Lift, 84));
        return button;
    }
}
