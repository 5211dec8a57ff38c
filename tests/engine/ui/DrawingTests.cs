namespace Crunchway.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Sprite Rounded = new()
    {
        Texture = new Texture { Width = 40, Height = 40 },
        Rect = new Rect(0, 0, 40, 40),
        Border = new Vector4(10),
    };

    private readonly CanvasWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(ImageFit.Stretch, ImageFill.Horizontal, 0.25f, -100, -50, 50, 100)]
    [InlineData(ImageFit.Sliced, ImageFill.Horizontal, 0.02f, -100, -50, 4, 100)]
    [InlineData(ImageFit.Sliced, ImageFill.Horizontal, 7, -100, -50, 200, 100)]
    [InlineData(ImageFit.KeepAspect, ImageFill.Horizontal, 1, -50, -50, 100, 100)]
    [InlineData(ImageFit.Stretch, ImageFill.Radial, 0.25f, 0, 0, 100, 50)]
    public void An_image_covers_what_its_fit_and_fill_leave(
        ImageFit fit, ImageFill fill, float amount, float x, float y, float width, float height)
    {
        _ui.Add(new Image { Sprite = Rounded, Fit = fit, Fill = fill, FillAmount = amount });
        _ui.World.Step();

        var box = _ui.DrawnBox;
        Assert.Equal([x, y, width, height], [box.X, box.Y, box.Width, box.Height], (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Theory]
    [InlineData("A text far too long for its little box")]
    [InlineData("点击屏幕加速，压碎更多的东西获得金币")]
    [InlineData("화면을 탭하면 바퀴가 더 빨리 굴러갑니다")]
    public void A_long_text_shrinks_into_its_rectangle_and_less_so_when_it_wraps(string words)
    {
        var text = _ui.Add(new Text { Value = words, FontSize = 60 });
        var oneLine = text.FittedFontSize;
        foreach (var wraps in new[] { false, true })
        {
            text.Wraps = wraps;
            _ui.World.Step();
            Assert.Equal(_ui.DrawnBox.Size, new Rect(-105, -56, 210, 112).Intersect(_ui.DrawnBox).Size);
        }

        Assert.True(text.FittedFontSize > 1.5f * oneLine);
    }

    [Fact]
    public void Text_matches_the_windows_pixels_at_every_size_without_outgrowing_its_atlas()
    {
        _ui.Add(new Text { Value = "0123456789", FontSize = 90, OutlineWidth = 6 }, width: 1000);
        for (_ui.PixelScale = 0.3f; _ui.PixelScale < 1; _ui.PixelScale += 0.01f)
        {
            _ui.World.Step();

            var atlas = Assert.Single(_ui.Drawn.Draws).Texture!;
            var (from, to) = (_ui.Drawn.Vertices[0], _ui.Drawn.Vertices[2]);
            Assert.Equal(2 * 10 * 6, _ui.Drawn.Vertices.Count);
            var texels = (to.Uv.X - from.Uv.X) * atlas.Width;
            Assert.Equal(texels, (to.Position.X - from.Position.X) * _ui.PixelScale, 0.01f);
            Assert.Equal(1024, atlas.Width);
        }
    }

    [Fact]
    public void A_frame_with_more_glyphs_than_the_atlas_holds_still_shows_them_all()
    {
        _ui.Add(new Text { Value = "ABCDEFGHI\nJKLMNOPQR\nSTUVWXYZ", FontSize = 200 }, width: 2000, height: 900);
        _ui.World.Step();

        Assert.Equal(26 * 6, _ui.Drawn.Vertices.Count);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_once()
    {
        _ui.Add(new Text { Value = "\U0010FFF0\U0010FFF1" });
        _ui.World.Step(2);

        Assert.Contains("fonts-noto-cjk", Assert.Single(_ui.World.Lines).Message);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var list = _ui.AddScrollView(new GridLayoutGroup { FitsContent = true });
        list.SceneObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        for (var i = 0; i < 20; i++)
            _ui.Add(new Text { Value = $"#{i}", OutlineWidth = 2 }, _ui.AddButton(() => { }, list.Content));
        _ui.Add(new Image { Sprite = Rounded, Fit = ImageFit.Sliced });
        _ui.Add(new Image { Fill = ImageFill.Radial, FillAmount = 0.6f });
        _ui.World.Step(5);

        // The least of a few tries, since the runtime's own work on this thread can spoil one.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesAllocated()));

        long BytesAllocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ui.World.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
