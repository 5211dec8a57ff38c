/*
 * Builds the settings pop-up with a row each for sound and shake. Row draws the well, icon and
 * caption, and Switch makes separate on and off buttons in the same place. All of them go into one
 * SettingViewComponent, which Finish receives last.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

internal static class SettingsScreen
{
    public static SceneObject Build(string name)
    {
        var popUp = new PopUp(name, top: 690, bottom: 1210);
        var panel = popUp.Panel;
        // The row heights 900 and 1060 are repeated in the switch calls below and must change
        // together.
        var widgets = new SettingViewComponent
        {
            txt_title = popUp.Title(Art.Blue, width: 420),
            btn_close = panel.CloseButton(900, 700),
            btn_BGclose = popUp.Backdrop.Add(new Button { Sinks = false }),
            txt_sound = Row(panel, 900, Art.Speaker),
            txt_shake = Row(panel, 1060, Art.Shake),
        };
        (widgets.btn_soundOn, widgets.txt_soundOn) = Switch(panel, "SoundOn", 900, isOn: true);
        (widgets.btn_soundOff, widgets.txt_soundOff) = Switch(panel, "SoundOff", 900, isOn: false);
        (widgets.btn_shakeOn, widgets.txt_shakeOn) = Switch(panel, "ShakeOn", 1060, isOn: true);
        (widgets.btn_shakeOff, widgets.txt_shakeOff) = Switch(panel, "ShakeOff", 1060, isOn: false);
        return popUp.Finish(widgets);
    }

    /// <summary>
    /// The caption ends at 585 and the switch starts at 595, so a wider caption would run into it.
    /// </summary>
    private static Text Row(RectTransform panel, float y, Drawing icon)
    {
        panel.Patch(Graphics.Well, At(540, y, 700, 140), radius: 36);
        panel.Icon(icon, At(275, y, 92));
        return panel.Label(At(465, y, 240, 70), 52, align: TextAlignment.Left);
    }

    private static (Button, Text) Switch(RectTransform panel, string name, float y, bool isOn)
    {
        // The sign mirrors the layout: on puts the knob at 72 and the text at -44, off puts them
        // at -72 and 44.
        var (tone, side) = isOn ? (Art.Buy, 1) : (Art.Slate, -1);
        var button = panel.Button(name, tone, At(720, y, 250, 108));
        button.Plate(Art.Cream, Mid(side * 72, Lift, 80, 76));
        return (button, button.Label(Mid(-side * 44, Lift, 130, 60), 44).Outlined(tone.Lip));
    }
}
