/*
 * Checks what canvas components put into the frame: the area they cover, the size and texels of
 * text, its colours and the memory a steady frame takes. Tests add components to a CanvasWorld,
 * step it and read the vertices, draws and texture of the last frame. The outline test paints that
 * batch in software: Texel looks up one quad at a point, and Over blends the quads in drawing
 * order.
 */
namespace Crunchway.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// A square picture with borders of 10, so that slices and kept proportions give other results
    /// than stretching.
    /// </summary>
    private static readonly Sprite Rounded = new()
    {
        Texture = new Texture { Width = 40, Height = 40 },
        Rect = new Rect(0, 0, 40, 40),
        Border = new Vector4(10),
    };

    private readonly CanvasWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The rectangle is 200 by 100 about the middle. A quarter fill leaves 50 of its width, 0.02
    /// leaves 4, less than one border, and 7 counts as full. The square sprite keeps its shape at
    /// 100 by 100, and a radial quarter covers the top right.
    /// </summary>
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
            // The overlap keeps the drawing's size only if the drawing lies inside it, so text may
            // pass its rectangle by 5 at the sides and 6 above and below.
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
            // Ten digits, each an outline quad and a letter quad of six vertices.
            Assert.Equal(2 * 10 * 6, _ui.Drawn.Vertices.Count);
            var texels = (to.Uv.X - from.Uv.X) * atlas.Width;
            // A glyph must be as many texels wide as it covers pixels, or it would be resampled
            // and blur.
            Assert.Equal(texels, (to.Position.X - from.Position.X) * _ui.PixelScale, 0.01f);
            Assert.Equal(1024, atlas.Width);
        }
    }

    [Fact]
    public void A_frame_with_more_glyphs_than_the_atlas_holds_still_shows_them_all()
    {
        _ui.Add(new Text { Value = "ABCDEFGHI\nJKLMNOPQR\nSTUVWXYZ", FontSize = 200 }, width: 2000, height: 900);
        _ui.World.Step();

        // The line breaks draw nothing, and without an outline each letter is one quad.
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
    public void An_outlined_text_fades_in_its_own_colour_and_not_through_its_outline()
    {
        var (background, lemon) = (new Color(0.75f, 0.9f, 0.96f), new Color(1, 0.85f, 0.25f));
        var group = _ui.Add(new CanvasGroup { Alpha = 0.5f }, width: 400, height: 200);
        _ui.Add(new Text { Value = "16", FontSize = 150, Color = lemon, OutlineWidth = 16 }, group, 400, 200);
        _ui.World.Step();

        // Outlines first, then the letters, each a quad of two triangles; one texel a unit.
        var quads = _ui.Drawn.Vertices.Chunk(6).ToArray();
        var atlas = Assert.Single(_ui.Drawn.Draws).Texture!;
        var insides = 0;
        foreach (var letter in quads[(quads.Length / 2)..])
        {
            var box = Box(letter);
            for (var y = MathF.Floor(box.Min.Y) + 0.5f; y < box.Max.Y; y++)
            {
                for (var x = MathF.Floor(box.Min.X) + 0.5f; x < box.Max.X; x++)
                {
                    // Along its very edge the letter is let down onto its outline, so that no light seam shows.
                    var point = new Vector2(x, y);
                    if (Neighbourhood.Any(step => Texel(atlas, letter, point + step).A < 255))
                        continue;

                    insides++;
                    // Half a letter over half an outline would leave a quarter each of background
                    // and outline beside half lemon. The outline must be gone under the letter for
                    // half the background to show.
                    var seen = quads.Aggregate(background, (under, quad) => Over(under, quad, point));
                    var expected = Color.Lerp(background, lemon, 0.5f);
                    Assert.True(Vector3.Distance(Rgb(expected), Rgb(seen)) < 0.02f, $"{seen} at {point}");
                }
            }
        }

        // Guards against a loop that skipped every point and so proved nothing.
        Assert.InRange(insides, 2000, 20000);

        // The vertices' alpha carries the group's half, and the texture adds only coverage.
        Color Over(Color under, CanvasVertex[] quad, Vector2 point)
        {
            var paint = (Color)quad[0].Color;
            var alpha = paint.A * Texel(atlas, quad, point).A / 255f;
            return Color.Lerp(under, paint.WithAlpha(1), alpha);
        }
    }

    /// <summary>
    /// The 25 offsets from -2 to 2 on both axes.
    /// </summary>
    private static readonly Vector2[] Neighbourhood =
        [.. from x in Enumerable.Range(-2, 5) from y in Enumerable.Range(-2, 5) select new Vector2(x, y)];

    private static Rect Box(CanvasVertex[] quad) => Rect.Between(
        quad.Select(vertex => vertex.Position).Aggregate(Vector2.Min),
        quad.Select(vertex => vertex.Position).Aggregate(Vector2.Max));

    /// <summary>The texel of the quad's picture at that point on the screen, or a clear one outside the quad.</summary>
    private static Color32 Texel(Texture texture, CanvasVertex[] quad, Vector2 point)
    {
        // Corners are found by their sum of coordinates, so the order of the vertices does not
        // matter.
        var (low, high) = (quad.MinBy(vertex => vertex.Position.X + vertex.Position.Y),
            quad.MaxBy(vertex => vertex.Position.X + vertex.Position.Y));
        var share = (point - low.Position) / (high.Position - low.Position);
        // The upper edge is left out, which keeps a uv of 1 from reading past the last column or
        // row.
        if (share.X is < 0 or >= 1 || share.Y is < 0 or >= 1)
            return default;

        var uv = low.Uv + share * (high.Uv - low.Uv);
        var (column, row) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return texture.Pixels[row * texture.Width + column];
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var list = _ui.AddScrollView(new GridLayoutGroup { FitsContent = true });
        list.SceneObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        for (var i = 0; i < 20; i++)
            _ui.Add(new Text { Value = $"#{i}", OutlineWidth = 2 }, _ui.AddButton(() => { }, list.Content));
        _ui.Add(new Image { Sprite = Rounded, Fit = ImageFit.Sliced });
        _ui.Add(new Image { Fill = ImageFill.Radial, FillAmount = 0.6f });
        // Lets layout and glyphs settle, as the first frames may allocate.
        _ui.World.Step(5);

        // The least of a few tries, since the runtime's own work on this thread can spoil one.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesAllocated()));

        long BytesAllocated()
        {
            // The counter only grows, whatever the collector does, so the difference is what ten
            // frames allocated on this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ui.World.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
