/*
 * Checks buttons, scroll views, input fields, toggles and sliders through queued pointer and key
 * input. Each test has its own CanvasWorld and click counter, since xUnit makes a new instance of
 * the class for each test. Input is queued and then handled as the world steps; Click and Drag
 * step by themselves. Add centres a rectangle of 200 by 100 in its parent unless told otherwise.
 */
using static Crunchway.Engine.Tests.CanvasWorld;

namespace Crunchway.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly CanvasWorld _ui = new();
    private int _clicks;

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Each_click_within_one_frame_counts_once_and_one_released_elsewhere_not_at_all()
    {
        _ui.Add(new Text { Value = "Buy" }, _ui.AddButton(() => _clicks++));
        for (var i = 0; i < 3; i++)
        {
            _ui.Input.PressPointer(Middle);
            _ui.Input.ReleasePointer(Middle);
        }
        _ui.World.Step(2);
        // The release lies 300 to the right, past the button's edge at 100.
        _ui.Drag(Middle, new Vector2(300, 0), frames: 2);

        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void A_double_click_does_not_reach_a_button_that_the_first_click_hid()
    {
        var button = _ui.AddButton(() => _clicks++);
        button.Clicked += () => button.SceneObject.SetActive(false);

        // This pair and the one that Click queues fall into one frame, so the second press must
        // look for its target after the first click has run.
        _ui.Input.PressPointer(Middle);
        _ui.Input.ReleasePointer(Middle);
        _ui.Click(Middle);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_held_button_sinks_but_is_still_hit_at_its_edge()
    {
        _ui.AddButton(() => _clicks++);
        var edge = Middle + new Vector2(99, 49);

        _ui.Input.PressPointer(edge);
        _ui.World.Step(10);
        // The picture has shrunk below the pointer's height of 49, so the hit must go by the
        // unshrunk rectangle.
        Assert.True(_ui.DrawnBox.Max.Y < 45);
        _ui.Input.ReleasePointer(edge);
        _ui.World.Run(0.3f);

        Assert.Equal(1, _clicks);
        Assert.Equal(50, _ui.DrawnBox.Max.Y, 0.01f);
    }

    [Fact]
    public void The_highest_canvas_takes_the_click_unless_it_lets_it_through()
    {
        var popUp = _ui.Add(new Canvas { SortingOrder = 100 });
        var raycaster = popUp.SceneObject.AddComponent<GraphicRaycaster>();
        var group = popUp.SceneObject.AddComponent<CanvasGroup>();
        _ui.AddButton(() => _clicks += 100, popUp).Interactable = false;
        _ui.AddButton(() => _clicks++);

        _ui.Click(Middle);
        // A disabled button still blocks the one beneath it; had it worked, the count would be
        // 100.
        Assert.Equal(0, _clicks);
        Assert.Equal([false, true], _ui.Drawn.Draws.Select(draw => draw.IsGray));

        group.BlocksRaycasts = false;
        _ui.Click(Middle);
        (group.BlocksRaycasts, raycaster.Enabled) = (true, false);
        _ui.Click(Middle);
        // Each way of letting go, the group's and the raycaster's, is tried alone and adds one.
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_pressing_it_and_coasts_to_the_end()
    {
        var list = ListOfButtons();

        _ui.Drag(Middle, new Vector2(0, 5), frames: 2);
        Assert.Equal((1, 0), (_clicks, list.Content.AnchoredPosition.Y));

        _ui.Drag(Middle, new Vector2(0, 140), frames: 4);
        Assert.Equal(1, _clicks);
        Assert.InRange(list.Content.AnchoredPosition.Y, 140, 200);

        _ui.World.Run(3);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_what_is_out_of_view_cannot_be_clicked()
    {
        var list = ListOfButtons();

        // The view reaches 150 below the middle, while the six buttons go on under the mask.
        _ui.Click(Middle - new Vector2(0, 200));
        Assert.Equal(0, _clicks);

        foreach (var (notches, position) in new[] { (-50, 0), (50, 1) })
        {
            _ui.Input.TurnWheel(Middle, notches);
            _ui.World.Step();
            Assert.Equal(position, list.VerticalNormalizedPosition, 0.001f);
        }
    }

    [Fact]
    public void A_focused_field_takes_the_keys_until_a_click_elsewhere()
    {
        var box = _ui.Add(new Image());
        var field = box.SceneObject.AddComponent(new InputField { Label = _ui.Add(new Text(), box) });
        _ui.Click(Middle);

        _ui.Input.PressKey(Key.Backspace);
        _ui.Input.PressKey(Key.A);
        _ui.Input.Type("a12");
        // Keys and text must keep their common order: this takes the 2 off a12, while the first
        // Backspace met an empty field.
        _ui.Input.PressKey(Key.Backspace);
        _ui.World.Step();
        Assert.False(Input.GetKeyDown(Key.A));

        _ui.Click(Vector2.One);
        _ui.Input.PressKey(Key.A);
        _ui.Input.Type("a");
        _ui.World.Step();
        Assert.True(Input.GetKeyDown(Key.A));
        Assert.Equal(("a1", "a1"), (field.Value, field.Label.Value));
    }

    [Fact]
    public void A_click_flips_a_toggle_and_moves_a_slider()
    {
        var box = _ui.Add(new Image());
        var toggle = box.SceneObject.AddComponent(new Toggle { Checkmark = _ui.Add(new Image(), box) });
        var slider = box.SceneObject.AddComponent(new Slider { HandleRect = _ui.Add(new Image(), box).RectTransform });

        _ui.Click(Middle + new Vector2(50, 0));

        Assert.True(toggle.IsOn && toggle.Checkmark!.Enabled);
        // The click is 150 along a width of 200, and the handle goes to a quarter of the width
        // right of the middle.
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(50, slider.HandleRect!.LocalPosition.X, 0.01f);
    }

    private ScrollView ListOfButtons()
    {
        var list = _ui.AddScrollView(new VerticalLayoutGroup { FitsContent = true });
        for (var i = 0; i < 6; i++)
            _ui.AddButton(() => _clicks++, list.Content);
        // The step lays the list out, which the tests need before they measure or click.
        _ui.World.Step();
        return list;
    }
}
