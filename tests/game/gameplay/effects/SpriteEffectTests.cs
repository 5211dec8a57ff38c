/*
 * Checks three sprite components in a CanvasWorld: frame animation, a line stretched between two
 * points, and a mask that clips through a shared material. The first two tests put their component
 * on the scene object of _renderer, and the mask test targets its transform. Each then runs the
 * world, because results are read only after frames have passed.
 */
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

public sealed class SpriteEffectTests : IDisposable
{
    private readonly CanvasWorld _ui = new();
    private readonly SpriteRenderer _renderer = new SceneObject("Effect").AddComponent<SpriteRenderer>();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// A negative rate plays from the last frame back to the first, and a zero rate holds the first
    /// frame and never completes. Without a loop the final frame stays and completion is reported
    /// once.
    /// </summary>
    [Theory]
    [InlineData(10, true, "abcab", 0)]
    [InlineData(10, false, "abccc", 1)]
    [InlineData(-10, false, "cbaaa", 1)]
    [InlineData(0, true, "aaaaa", 0)]
    public void An_animation_shows_its_frames_at_its_rate(int rate, bool loop, string expected, int completions)
    {
        var animation = _renderer.SceneObject.AddComponent(new SpriteUpdateAnimation
        {
            frames = [new() { Name = "a" }, new() { Name = "b" }, new() { Name = "c" }],
            framesPerSecond = rate,
            loop = loop,
        });
        var (shown, completed) = ("", 0);
        animation.OnComplete(() => completed++);
        animation.ResetToBeginning();

        // Starting at 0.08 puts each sample shortly before a frame change. At 10 frames a second
        // the samples at 0.08, 0.18, 0.28 and 0.38 show a, b, c and a again, so rounding of time
        // cannot tip them over.
        _ui.World.Run(seconds: 0.08f);
        foreach (var _ in expected)
        {
            shown += _renderer.Sprite!.Name;
            _ui.World.Run(seconds: 0.1f);
        }

        Assert.Equal((expected, completions), (shown, completed));
    }

    [Fact]
    public void A_line_reaches_from_one_point_to_the_other_under_a_scaled_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.LocalScale = new Vector3(2);
        _renderer.Transform.SetParent(parent);
        _renderer.Sprite = new Sprite { Rect = new Rect(0, 0, 50, 10) };
        var line = _renderer.SceneObject.AddComponent<LineSprite>();

        line.SetPosition(0, new Vector3(1, 1, 0));
        line.SetPosition(1, new Vector3(4, 5, 0));
        _ui.World.Step();

        // The sprite is 50 pixels wide, so its ends lie 25 pixels either side of the centre.
        // TransformPoint includes the parent's scale of 2, which the line has to cancel to span
        // the 5 units between the points.
        var halfWidth = Vector3.UnitX * 25 / Sprite.PixelsPerUnit;
        Assert.Equal(0, Vector3.Distance(line.Positions[0], line.Transform.TransformPoint(-halfWidth)), 0.001);
        Assert.Equal(0, Vector3.Distance(line.Positions[1], line.Transform.TransformPoint(halfWidth)), 0.001);
    }

    [Fact]
    public void A_mask_clips_through_the_material_that_its_sprites_share()
    {
        // The mask writes its edges into this same material instance, which is why they can be
        // read back here.
        var shared = _renderer.SharedMaterial = new Material();
        var mask = new ParticleSystemMask { _maskTargets = [_renderer.Transform] };
        // A centred 200 by 100 rectangle gives edges at 1 and 0.5 units, so 100 pixels make one
        // unit.
        mask._maskRectTran = (RectTransform)_ui.Add(mask, width: 200, height: 100).Transform;

        _ui.World.Step();

        string[] edges = ["_MinX", "_MinY", "_MaxX", "_MaxY"];
        Assert.Equal([-1, -0.5f, 1, 0.5f], edges.Select(edge => MathF.Round(shared.GetFloat(edge), 3)));
    }
}
