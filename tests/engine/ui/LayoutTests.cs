/*
 * Checks where rectangles end up on the screen once anchors, positions and layout groups have been
 * applied. Each test builds rectangles under the canvas of its own CanvasWorld and hands the
 * wanted rectangle to AssertCovers, which compares both corners. The expected numbers fit a screen
 * of 1080 by 1920 with its origin at the bottom left.
 */
namespace Crunchway.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly CanvasWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_copied_template_follows_its_anchors_into_a_new_parent()
    {
        var panel = Template.New<RectTransform>("panel");
        panel.Stretch(margin: 40);
        var badge = panel.SceneObject.AddChild<RectTransform>("badge");
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.One;
        badge.AnchoredPosition = new Vector2(-10, -20);

        var copy = (RectTransform)Template.Instantiate(panel, _ui.Root).Find("badge")!;

        // 1080 less the margin of 40 and the offset of 10 puts the right edge at 1030, and 1920
        // less 40 and 20 the top at 1860.
        AssertCovers(new Rect(930, 1760, 100, 100), copy);
    }

    [Fact]
    public void A_rectangle_moved_by_its_position_stays_there_when_resized()
    {
        var rect = _ui.Add(new Image()).RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;

        rect.Position = Canvas.ScreenToWorld(new Vector2(300, 400));
        rect.SizeDelta = new Vector2(20);

        AssertCovers(new Rect(290, 390, 20, 20), rect);
    }

    [Fact]
    public void A_list_closes_the_gap_of_a_hidden_child_and_fits_a_grid_within_it()
    {
        var list = new VerticalLayoutGroup { Padding = new Padding(10), Spacing = 5, FitsContent = true };
        _ui.Add(list, width: 400);
        _ui.Add(new Image(), list).SceneObject.SetActive(false);
        var grid = new GridLayoutGroup { CellSize = new Vector2(50), Spacing = new Vector2(10), FitsContent = true };
        _ui.Add(grid, list);
        var cells = Enumerable.Range(0, 3).Select(_ => _ui.Add(new Image(), grid)).ToArray();
        var footer = _ui.Add(new Image(), list, height: 65);

        _ui.World.Step();

        // Padding 10, grid 110, gap 5, footer 65 and padding 10 make 200. The hidden child would
        // have added 105.
        AssertCovers(new Rect(340, 860, 400, 200), list.RectTransform);
        AssertCovers(new Rect(545, 1000, 50, 50), cells[1].RectTransform);
        AssertCovers(new Rect(485, 940, 50, 50), cells[2].RectTransform);
        AssertCovers(new Rect(440, 870, 200, 65), footer.RectTransform);
    }

    private static void AssertCovers(Rect expected, RectTransform rect)
    {
        Near.Equal(new Vector3(expected.Min, 0), new Vector3(rect.ScreenRect.Min, 0));
        Near.Equal(new Vector3(expected.Max, 0), new Vector3(rect.ScreenRect.Max, 0));
    }
}
