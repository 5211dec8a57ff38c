/*
 * Builds the level-up pop-up and two unlock announcements. LevelUp puts its two choices on buttons
 * from Multiplier, while Unlock and WheelUnlock start from Announcement, which makes the frame,
 * title and OK button, and then add a picture through Prize. Each passes its controls to Finish
 * inside its own view component.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>The level-up and what it opens. Their buttons never overlap, so a double click skips nothing.</summary>
internal static class RewardScreens
{
    /// <summary>
    /// Four slots of 196 take 784 of the shelf's 800; a fifth would not fit at this size.
    /// </summary>
    private const int ObstacleSlots = 4;

    public static SceneObject LevelUp(string name)
    {
        var popUp = new PopUp(name, top: 500, bottom: 1420);
        var panel = popUp.Panel;
        popUp.Spotlight(y: 730, size: 600);
        panel.Icon(Art.CoinPile, At(540, 725, 280));
        // There is no separate close button: btn_close is the x1 choice. The buttons span 1052 to
        // 1208 and 1236 to 1364, and the OK button of an announcement begins only at 1390, which
        // keeps a second click off it.
        var widgets = new LevelUPViewComponent
        {
            txt_title = popUp.Title(Art.Alert),
            txt_reward = panel.Label(At(540, 896, 600, 50), 40).Tinted(Graphics.FaintInk),
            txt_coin = panel.Label(At(540, 972, 600, 110), 100),
            btn_rewardX3 = Multiplier(panel, 3, Art.Blue, At(540, 1130, 560, 156), Art.Video),
            btn_close = Multiplier(panel, 1, Art.Buy, At(540, 1300, 440, 128), Art.Coin),
        };
        popUp.Confetti();
        return popUp.Finish(widgets);
    }

    public static SceneObject Unlock(string name)
    {
        // The height given here centres the spotlight, so it has to match the height of the prize
        // below.
        var (popUp, title, button, caption) = Announcement(name, prizeY: 960, spotlight: 780);
        var picture = Prize(popUp, At(540, 960, 500));
        return popUp.Finish(
            new UnlockViewComponent { txt_unlock = title, sure_btn = button, txt_OK = caption, img_icon = picture });
    }

    public static SceneObject WheelUnlock(string name)
    {
        var (popUp, title, button, caption) = Announcement(name, prizeY: 860, spotlight: 680);
        // The shelf must exist before the initialiser below, which fills it with slots.
        var shelf = popUp.Panel.Patch(Graphics.Well, At(540, 1240, 800, 220), radius: 36)
            .With(new HorizontalLayoutGroup { Alignment = new(0.5f) });
        return popUp.Finish(new WheelUnlockViewComponent
        {
            txt_unlock = title,
            sure_btn = button,
            txt_OK = caption,
            img_icon = Prize(popUp, At(540, 860, 440)),
            imgs_obsIcon = [.. Enumerable.Range(0, ObstacleSlots).Select(_ => shelf.Slot("Obstacle", Mid(0, 0, 196)))],
        });
    }

    private static Button Multiplier(RectTransform panel, int times, Tone tone, Place place, Drawing icon)
    {
        // Everything scales with the button's height. At 156 the icon is about 103 wide and
        // centred 70 left of the middle, and the text size is about 81. The icon ends at -0.12 and
        // the label starts at -0.08 of the height, so they never meet.
        var (height, text) = (place.Size.Y, $"x{times}");
        var button = panel.Button(text, tone, place);
        button.Icon(icon, Mid(-0.45f * height, Lift, 0.66f * height));
        button.Label(Mid(0.42f * height, Lift, height, 0.7f * height), 0.52f * height, text).Outlined(tone.Lip);
        return button;
    }

    private static (PopUp, Text Title, Button, Text Caption) Announcement(string name, float prizeY, float spotlight)
    {
        var popUp = new PopUp(name, top: 520, bottom: 1590, width: 880);
        popUp.Spotlight(prizeY, spotlight);
        var title = popUp.Title(Art.Alert, width: 640);
        var button = popUp.Panel.Button("OK", Art.Buy, At(540, 1460, 460, 140));
        button.Icon(Art.Tick, Mid(-84, Lift, 68));
        return (popUp, title, button, button.Label(Mid(50, Lift, 180, 80), 64).Outlined(Art.Buy.Lip));
    }

    /// <summary>
    /// Also sets off the confetti, so callers must not add it again.
    /// </summary>
    private static Image Prize(PopUp popUp, Place place)
    {
        // The pop-in is on the outer group and the pulse on the picture inside, so the two effects
        // do not act on the same object.
        var picture = popUp.Panel.Group("Prize", place).With(new PopIn { From = 0, Seconds = 0.45f })
            .Slot("Picture", Whole()).With(new Pulse { Amount = 0.025f, Period = 2 });
        popUp.Confetti();
        return picture;
    }
}
