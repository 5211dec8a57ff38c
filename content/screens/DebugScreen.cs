/*
 * Lays out a tester's pop-up with entries for level, gold and scene, five speed buttons and an
 * obstacle picker. Build creates one GMViewComponent early, and the private helpers draw each
 * control and hand it back to be stored in that component's fields. Finish comes last, because it
 * takes the filled component and returns the finished screen.
 */
using static Crunchway.Content.Controls;
using static Crunchway.Content.Place;

namespace Crunchway.Content;

/// <summary>For testers, so in English only.</summary>
internal static class DebugScreen
{
    public static SceneObject Build(string name)
    {
        var popUp = new PopUp(name, top: 150, bottom: 1810, width: 1000);
        var panel = popUp.Panel;
        popUp.Title(Art.Slate).Value = "Debug";
        var widgets = new GMViewComponent { btn_Close = panel.CloseButton(990, 160) };
        (widgets.inputField_lv, widgets.btn_lv) = Entry(panel, 310, Art.Star, "Level");
        (widgets.inputField_addCoin, widgets.btn_addCoin) = Entry(panel, 430, Art.Coin, "Add gold");
        (widgets.inputField_wheel, widgets.btn_wheel) = Entry(panel, 550, Art.Garage, "Scene");

        panel.Icon(Art.Speedometer, At(130, 670, 88));
        (widgets.btn_X1, widgets.btn_X2, widgets.btn_X3, widgets.btn_X4, widgets.btn_X5) =
            (Speed(panel, 1), Speed(panel, 2), Speed(panel, 3), Speed(panel, 4), Speed(panel, 5));

        // The grid is exactly three cells wide: 3 * 300 + 2 * 10 = 920. In height, 11 rows take 11
        // * 70 + 10 * 8 = 850 of the 860, so 33 toggles fit.
        widgets.tran_parent = panel.Group("Obstacles", At(540, 1190, 920, 860))
            .With(new GridLayoutGroup { Columns = 3, CellSize = new(300, 70), Spacing = new(10, 8) });
        widgets.tog_obs = ObstacleToggle(widgets.tran_parent);
        widgets.btn_obsList = panel.Button("ApplyObstacles", Art.Buy, At(540, 1705, 520, 116));
        widgets.btn_obsList.Icon(Art.Can, Mid(-180, Lift, 80));
        widgets.btn_obsList.Label(Mid(40, Lift, 360, 60), 46, "Spawn these").Outlined(Art.Buy.Lip);

        // No button reads it, so it is kept out of sight.
        widgets.inputField_obsList = panel.Field("ObstacleIds", At(540, 1705, 520, 100), "1,2,3").Hidden();
        return popUp.Finish(widgets);
    }

    /// <summary>
    /// The hint does three jobs: it names the field, fills it as a prompt, and names the button
    /// after "Apply ".
    /// </summary>
    private static (InputField, Button) Entry(RectTransform panel, float y, Drawing icon, string hint)
    {
        panel.Icon(icon, At(130, y, 88));
        return (
            panel.Field(hint, At(510, y, 620, 100), hint),
            panel.IconButton("Apply " + hint, Art.Buy, At(920, y, 160, 104), Art.Tick, 56));
    }

    private static Button Speed(RectTransform panel, int multiplier)
    {
        // Centres run from 275 for x1 to 923 for x5 in steps of 162, which leaves 12 between
        // buttons 150 wide.
        var button = panel.Button($"X{multiplier}", Art.Blue, At(113 + multiplier * 162, 670, 150, 104));
        button.Label(Mid(0, Lift, 120, 60), 48, $"x{multiplier}").Outlined(Art.Blue.Lip);
        return button;
    }

    private static Toggle ObstacleToggle(Transform grid)
    {
        var cell = grid.Patch(Graphics.Well, Mid(0, 0, 300, 70), radius: 18).Named("Toggle").Solid();
        // Added before the labels, so that the tick colour lies behind the text.
        var mark = cell.Patch(Color.Hex(0x8FE0AE), Whole(), radius: 18);
        cell.Label(At(28, 35, 44, 44), 30).Tinted(Graphics.FaintInk);
        cell.Label(At(176, 35, 240, 44), 30, align: TextAlignment.Left).Named("Text");
        return cell.Add(new Toggle { Checkmark = mark });
    }
}
