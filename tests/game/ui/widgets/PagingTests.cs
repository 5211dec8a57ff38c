/*
 * Checks the widgets that page, mark pages with dots, or scroll to an item, using real layouts in
 * a CanvasWorld. Scroll views are filled with plain images, moved by a drag or a direct call, and
 * read after the world has run long enough to settle.
 */
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

public sealed class PagingTests : IDisposable
{
    private readonly CanvasWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The first and last children are spacers. Five children leave three pages, resting at 0, 0.5
    /// and 1, so 0.3 goes to 0.5, while 0.25 lies halfway and goes to the lower page. With one page
    /// or none, the view returns to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0.3f, 1, 0.5f)]
    [InlineData(5, 0.25f, 0, 0)]
    [InlineData(3, 0.9f, 0, 0)]
    [InlineData(2, 0.9f, 0, 0)]
    public void A_drag_between_spacers_ends_on_the_nearest_page(int children, float releasedAt, int page, float rest)
    {
        var view = Row(children);
        var pager = view.SceneObject.AddComponent(new UICenterOnChild { UIGrid = view.Content });
        pager.InitPageArray();

        view.HorizontalNormalizedPosition = releasedAt;
        pager.OnEndDrag(new PointerEvent(default));
        _ui.World.Run(2);

        Assert.Equal(rest, view.HorizontalNormalizedPosition, 0.001f);
        // The leading spacer shifts pages by one: page 1 is child 2.
        Assert.Same(view.Content.Children[page + 1], pager.GetCenterChild());
    }

    [Fact]
    public void A_hidden_page_is_passed_over_until_a_refresh_drops_it()
    {
        var view = Row(children: 4);
        var pager = view.SceneObject.AddComponent(new UICenterOnChildWithPage { UIGrid = view.Content });
        _ui.World.Step();
        view.Content.Children[1].SceneObject.SetActive(false);

        // Child 1 is hidden but still counted as a page, so a swipe from page 0 lands on index 2.
        _ui.Drag(CanvasWorld.Middle, new Vector2(-160, 0), frames: 5);
        Assert.Equal(2, pager.GetCurrentPageIndex());

        pager.Refresh();
        // After the refresh three pages remain, with 2 as the last index. Going right and then
        // left ends on 1.
        pager.ToRight();
        pager.ToLeft();
        Assert.Equal((1, 3), (pager.GetCurrentPageIndex(), pager.GetTotalPages()));
    }

    [Fact]
    public void Fewer_pages_hide_the_spare_dots_and_clear_the_selection()
    {
        var row = _ui.Add(new HorizontalLayoutGroup());
        var dots = row.SceneObject.AddComponent(new UIPagePoint { imgPoint = _ui.Add(new Image(), row) });

        dots.OnInit(5);
        dots.SetSelectState(1, true);
        // Five dots exist by now; the search below finds active objects only, so the two spare
        // ones must be inactive.
        dots.OnInit(3);

        var shown = row.SceneObject.GetComponentsInChildren<Image>().Select(dot => (Color32)dot.Color);
        Assert.Equal(Enumerable.Repeat(new Color32(169, 169, 169), 3), shown);
    }

    [Fact]
    public void A_list_scrolls_to_an_item_that_has_just_been_added()
    {
        var view = _ui.AddScrollView(new VerticalLayoutGroup { Spacing = 10, FitsContent = true });
        var items = Enumerable.Range(0, 8).Select(_ => _ui.Add(new Image(), view.Content)).ToArray();
        var navigation = view.SceneObject.AddComponent(new UIScrollViewNevigation { content = view.Content });

        // Asked before any frame has run, so the items have not been laid out yet.
        navigation.NevigateVertical(items[3].Transform);
        _ui.World.Step(3);

        // Three items of 100 come before this one. The spacing of 10 counts four times, once more
        // than the gaps between them, which makes 340.
        Assert.Equal(3 * 100 + 4 * 10, view.Content.AnchoredPosition.Y, 0.01f);
    }

    private ScrollView Row(int children)
    {
        var view = _ui.AddScrollView(new HorizontalLayoutGroup { FitsContent = true });
        for (var i = 0; i < children; i++)
            _ui.Add(new Image(), view.Content);
        return view;
    }
}
