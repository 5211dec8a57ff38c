/*
 * Checks small widgets one at a time: touch events, the sliding switch, gradient, animator
 * callbacks, sprite numbers and the sprite mask. Each test adds its widget to a fresh CanvasWorld,
 * or builds a bare object for the number, then reads component state or the vertices drawn.
 */
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly CanvasWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void An_unseen_touch_area_reports_a_drag_from_start_to_end()
    {
        List<string> heard = [];
        _ui.Add(new EmptyImage()).SceneObject.AddComponent(new CustomEventHandler
        {
            ActionPointerEnter = _ => heard.Add("enter"),
            ActionPointerDown = _ => heard.Add("down"),
            ActionDrag = _ => heard.Add("drag"),
            ActionPointerUp = _ => heard.Add("up"),
            ActionPointerClick = _ => heard.Add("click"),
            ActionEndDrag = _ => heard.Add("end"),
            ActionPointerExit = _ => heard.Add("exit"),
        });

        // A single frame of movement gives a single "drag". The click is heard even after a drag,
        // and comes before the end of it.
        _ui.Drag(CanvasWorld.Middle, new Vector2(60, 0), frames: 1);
        // Clicking elsewhere moves the pointer off the area, which brings the "exit".
        _ui.Click(Vector2.One);

        Assert.Equal(["enter", "down", "drag", "up", "click", "end", "exit"], heard);
        Assert.Empty(_ui.Drawn.Vertices);
    }

    [Fact]
    public void A_switch_slides_with_the_clock_stopped_and_ends_at_the_state_set_last()
    {
        var slider = _ui.Add(new Slider());
        var label = _ui.Add(new Text());
        var toggle = _ui.Add(new SliderButton { sliderArea = slider, txtContent = label, offContent = "Off" });
        Time.Scale = 0;

        toggle.SetState(true, isAnim: false);
        // With the clock stopped, the slider can only move by unscaled time. Two frames in it must
        // be between its ends, even with isAnim false.
        _ui.World.Step(2);
        Assert.InRange(slider.Value, 0.1f, 0.9f);

        // Set while the first slide is still under way, which must not carry on and finish at the
        // other end.
        toggle.SetState(false);
        _ui.World.Run(0.2f);
        Assert.Equal((0, "Off"), (slider.Value, label.Value));
    }

    [Fact]
    public void A_gradient_replaces_the_graphics_colour()
    {
        _ui.Add(new Image { Color = Color.Hex(0xFF0000) }).SceneObject.AddComponent<Gradient>();
        _ui.World.Step();

        // The upper vertices must be white and the lower black. Had the gradient been multiplied
        // by the image's red, the white ones would be red.
        Assert.All(_ui.Drawn.Vertices, vertex =>
            Assert.Equal(vertex.Position.Y > CanvasWorld.Middle.Y ? Color.White : Color.Black, (Color)vertex.Color));
    }

    [Fact]
    public void Each_played_state_calls_back_once_also_when_a_callback_plays_the_next()
    {
        var animator = _ui.Add(new Animator { States = [new() { Name = "in" }, new() { Name = "out" }] });
        var widget = animator.SceneObject.AddComponent<AnimatorWidget>();
        var ends = 0;

        widget.Play("in", () => widget.Play("out", () => ends++));
        // By now "in" has ended and its callback has started "out", which is still playing.
        _ui.World.Run(1.5f);
        Assert.Equal(0, ends);
        // Long enough for a second call to show up, which would make the count 2.
        _ui.World.Run(3);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Only digits set the scale: none gives 0.5, one 0.4, three 0.3 and seven 0.2. The row moves
    /// left by 0.35 for each character after the first, so "12.5" gives 3 × 0.35 = 1.05. The K,
    /// which has no sprite in the atlas, adds half as much.
    /// </summary>
    [Theory]
    [InlineData("12.5", 0.3f, -1.05f)]
    [InlineData("1122551", 0.2f, -2.1f)]
    [InlineData("1K", 0.4f, -0.175f)]
    [InlineData(".", 0.5f, 0)]
    [InlineData("", 0.5f, 0)]
    public void A_sprite_number_is_scaled_by_its_digits_and_centred(string text, float scale, float rowX)
    {
        var root = new SceneObject("number");
        var number = root.AddComponent(new TextMesh
        {
            atlas = new SpriteAtlas
            {
                Sprites = [.. "125.".Select(c => new Sprite { Name = "bingdu_" + c, Rect = new Rect(0, 0, 100, 100) })],
            },
            target = Template.New("character").AddComponent<SpriteRenderer>(),
            parent = root.AddChild("row").Transform,
        });

        // Leaves five characters behind, so that the next parse must clear those it does not need.
        number.Parse("55555");
        number.Parse(text);

        Assert.Equal(text.Length, root.GetComponentsInChildren<SpriteRenderer>().Length);
        Assert.Equal(scale, root.Transform.LocalScale.X);
        Assert.Equal(rowX, number.parent.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_mask_clips_its_sprites_and_leaves_their_shared_material_alone()
    {
        var shared = new Material { Shader = Shader.Sprite };
        var sprite = _ui.Add(new SpriteRenderer { SharedMaterial = shared }, _ui.Add(new MyMask()));
        _ui.World.Step();

        Assert.Equal(-1, sprite.Material.GetFloat(Shader.ClipMinX), 0.001f);
        Assert.Equal(0.5f, sprite.Material.GetFloat(Shader.ClipMaxY), 0.001f);
        // The bounds were written to the renderer's own material; on the shared one they still
        // read 0.
        Assert.Equal(0, shared.GetFloat(Shader.ClipMinX));
    }
}
