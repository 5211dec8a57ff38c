/*
 * Renders shapes in software, with a depth buffer and several samples for each pixel. Draw is the
 * way in: it frames the model together with its shadow, then paints the shadow, the lit parts and
 * the outline in that order, and Resolve averages the samples into pixels. All passes write to the
 * same _samples, while _depths records only what the lit parts cover, which is how the outline
 * tells model from shadow. Both buffers are rented, so an instance serves one picture and is then
 * disposed.
 */
using System.Buffers;

namespace Crunchway.Content;

/// <summary>
/// Draws lit models onto a transparent picture without a display, framed to fit and the same on every build.
/// </summary>
public sealed class Rasteriser : IDisposable
{
    // Samples along each side of a pixel.
    private const int Fineness = 3;
    /// <summary>
    /// The share of the height left free on each side: a picture 256 high has 768 rows of samples,
    /// of which 38.4 stay free at each edge. It must exceed OutlineSamples, because the outline is
    /// painted without a bounds check.
    /// </summary>
    private const float Margin = 0.05f;
    private const int OutlineSamples = 5;
    private const float ShadowOpacity = 0.16f;

    private static readonly Vector3 ToSun = -Filming.SunDirection;
    /// <summary>
    /// The -1 drops each point exactly to the floor: one that is 0.5 above it lands 0.08 toward -x
    /// and 0.02 toward -z.
    /// </summary>
    private static readonly Vector3 ShadowSlant = new(-0.16f, -1, -0.04f);
    private static readonly Vector3 Sun = new(0.46f, 0.44f, 0.39f);
    private static readonly Vector3 Sky = new(0.7f, 0.72f, 0.77f);
    private static readonly Vector3 Ground = new(0.6f, 0.54f, 0.5f);
    private static readonly Vector4 Ink = new(Rgb(Palette.Ink), 1);

    private readonly int _width;
    private readonly int _height;
    private readonly Vector3 _toEye;
    private readonly Vector3 _halfway;
    private readonly Matrix4x4 _toScreen;
    private readonly float[] _depths;

    // With premultiplied alpha, so that samples can simply be averaged.
    private readonly Vector4[] _samples;

    private Rasteriser(int width, int height, Vector3 toEye, Shape framed)
    {
        (_width, _height, _toEye) = (width * Fineness, height * Fineness, toEye.Normalized());
        // The normal that would mirror the sun straight into the eye; Shade measures glints
        // against it.
        _halfway = (ToSun + _toEye).Normalized();
        // Rented arrays can be longer than asked and hold old data, so the used part is cleared
        // here and lengths come from _width and _height.
        _samples = ArrayPool<Vector4>.Shared.Rent(_width * _height);
        _depths = ArrayPool<float>.Shared.Rent(_width * _height);
        Array.Clear(_samples, 0, _width * _height);
        Array.Fill(_depths, float.MaxValue, 0, _width * _height);

        // A parallel projection, without perspective. Looking left-handed makes z grow away from
        // the eye, so a smaller depth is nearer.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -_toEye, Vector3.UnitY);
        var seen = Bounds.Around([.. framed.Corners.Select(corner => Vector3.Transform(corner.Position, view))]);
        var border = 2 * Margin * _height;
        // The tighter direction decides the zoom, so both fit. Below, y is negated because rows
        // count downward.
        var zoom = MathF.Min((_width - border) / seen.Size.X, (_height - border) / seen.Size.Y);
        _toScreen = view * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(zoom, -zoom, 1)
            * Matrix4x4.CreateTranslation(_width / 2f, _height / 2f, 0);
    }

    private delegate void Plot(int sample, Vector3 weights);

    /// <summary>
    /// The parts as seen from a direction, outlined, with their shadow on the ground that they stand on.
    /// </summary>
    public static Texture Draw(
        string name, int width, int height, Vector3 toEye, IReadOnlyList<(Shape Shape, Material Finish)> parts)
    {
        var whole = Shapes.Combine(parts.Select(part => part.Shape));
        var floor = whole.Bounds.Min.Y;
        var shadow =
            whole.Map(corner => corner with { Position = corner.Position + ShadowSlant * (corner.Position.Y - floor) });

        using var rasteriser = new Rasteriser(width, height, toEye, whole + shadow);
        // The shadow goes first and leaves the depths alone, so that the models and the outline
        // both paint over it.
        rasteriser.DrawShadow(shadow);
        foreach (var (shape, finish) in parts)
            rasteriser.DrawLit(shape, finish);
        rasteriser.DrawOutline();
        return new Texture { Name = name, Width = width, Height = height, Pixels = rasteriser.Resolve() };
    }

    public void Dispose()
    {
        ArrayPool<Vector4>.Shared.Return(_samples);
        ArrayPool<float>.Shared.Return(_depths);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Sets samples instead of blending them, so overlapping triangles do not darken the shadow.
    /// Scaling all four channels keeps the alpha premultiplied.
    /// </summary>
    private void DrawShadow(Shape shadow)
    {
        // The flattened undersides cover the same ground again.
        foreach (var triangle in shadow.Triangles.Where(triangle => triangle.Front.Y > 0))
            Scan(OnScreen(triangle), (sample, _) => _samples[sample] = Ink * ShadowOpacity);
    }

    private void DrawLit(Shape shape, Material finish)
    {
        // Triangles that face away from the eye are skipped.
        foreach (var triangle in shape.Triangles.Where(triangle => Vector3.Dot(triangle.Front, _toEye) > 0))
        {
            var ((a, b, c), corners) = (triangle, OnScreen(triangle));
            Scan(corners, (sample, weights) =>
            {
                // Without perspective, depth is linear across the triangle, so the corner weights
                // give it exactly.
                var depth = Vector3.Dot(weights, new Vector3(corners.A.Z, corners.B.Z, corners.C.Z));
                if (depth >= _depths[sample])
                    return;

                var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized();
                var paint = Rgb(a.Color) * weights.X + Rgb(b.Color) * weights.Y + Rgb(c.Color) * weights.Z;
                _depths[sample] = depth;
                _samples[sample] =
                    new Vector4(Vector3.Min(Shade(paint * Rgb(finish.Color), normal, finish), Vector3.One), 1);
            });
        }
    }

    private Vector3 Shade(Vector3 paint, Vector3 normal, Material finish)
    {
        // Maps the normal's height from -1..1 to 0..1: undersides take the ground's light, tops
        // the sky's, and the sun adds to what faces it.
        var diffuse = Vector3.Lerp(Ground, Sky, normal.Y / 2 + 0.5f) + Sun * MathF.Max(0, Vector3.Dot(normal, ToSun));
        var mirrored = Vector3.Reflect(-_toEye, normal);
        // Stands in for a reflected scene: ground below, bright sky above and a soft horizon
        // between, tilted by x.
        var surroundings =
            Vector3.Lerp(Ground, Sky + Sun, Maths.SmoothStep(-0.6f, 0.3f, mirrored.Y + mirrored.X * 0.4f));
        var aligned = MathF.Max(0, Vector3.Dot(normal, _halfway));
        // More gloss gives a smaller, brighter glint: the exponent is 8 at gloss 0 and 38.25 at
        // 0.55. At gloss 0 the glint is multiplied away.
        var glint = MathF.Pow(aligned, 8 + 100 * finish.Gloss * finish.Gloss);
        return paint * Vector3.Lerp(diffuse, surroundings, finish.Metallic) + new Vector3(glint * 0.55f * finish.Gloss);
    }

    // Keeps pale things, such as an egg, from melting into a cream card.
    private void DrawOutline()
    {
        bool IsCovered(int sample) => _depths[sample] < float.MaxValue;
        bool IsFlanked(int sample, int step) => IsCovered(sample - step) && IsCovered(sample + step);
        var range = Enumerable.Range(-OutlineSamples, 2 * OutlineSamples + 1);
        int[] brush = [.. from y in range
                          from x in range
                          where x * x + y * y <= OutlineSamples * OutlineSamples
                          select y * _width + x];
        // Leaves out the first and last rows, whose neighbours above or below would lie outside
        // the buffer.
        for (var sample = _width; sample < _width * (_height - 1); sample++)
        {
            // Only the rim goes on: covered samples with a bare neighbour on at least one of four
            // sides. Parts that overlap get no line between them.
            if (!IsCovered(sample) || (IsFlanked(sample, 1) && IsFlanked(sample, _width)))
                continue;

            // Inks bare samples only, so the line grows outward by up to 5 samples, or 1.67
            // pixels. Depths stay unchanged, so ink never counts as rim.
            foreach (var offset in brush)
            {
                if (!IsCovered(sample + offset))
                    _samples[sample + offset] = Ink;
            }
        }
    }

    private (Vector3 A, Vector3 B, Vector3 C) OnScreen(Triangle triangle) => (
        Vector3.Transform(triangle.A.Position, _toScreen),
        Vector3.Transform(triangle.B.Position, _toScreen),
        Vector3.Transform(triangle.C.Position, _toScreen));

    private void Scan((Vector3 A, Vector3 B, Vector3 C) corners, Plot plot)
    {
        // Samples on an edge count for both neighbours, so that rounding leaves no pinholes between them.
        const float onEdge = -1e-4f;
        var (a, b, c) = (corners.A.AsVector2(), corners.B.AsVector2(), corners.C.AsVector2());
        // Twice the signed area. Dividing by it makes the weights add up to 1 and positive inside
        // for either winding; a triangle seen edge-on has none and is skipped.
        var area = Profile.Cross(b - a, c - a);
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // How much the weights change from one sample to the next on its right, which saves
        // computing them afresh.
        var stride = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        for (var y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            var p = new Vector2((int)min.X + 0.5f, y + 0.5f);
            var weights = new Vector3(
                Profile.Cross(b - p, c - p), Profile.Cross(c - p, a - p), Profile.Cross(a - p, b - p)) / area;
            for (var x = (int)min.X; x <= max.X; x++, weights += stride)
            {
                // Nothing clips x and y here: the constructor's framing must have included every
                // shape that is scanned.
                if (Vector3.GreaterThanOrEqualAll(weights, new Vector3(onEdge)))
                    plot(y * _width + x, weights);
            }
        }
    }

    private Color32[] Resolve()
    {
        var width = _width / Fineness;
        var pixels = new Color32[width * (_height / Fineness)];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The pixel's top left sample. In a picture 256 wide, pixel 257 is column 1 of row 1,
            // so it starts at (768 + 1) * 3 = 2307.
            var (first, sum) = ((i / width * _width + i % width) * Fineness, Vector4.Zero);
            for (var row = 0; row < Fineness; row++)
            {
                foreach (var sample in _samples.AsSpan(first + row * _width, Fineness))
                    sum += sample;
            }
            // Undoes the premultiplication: with three of nine samples opaque, the colour is the
            // average of those three and the alpha 1/3. An empty pixel would divide by zero, so it
            // takes transparent ink.
            var color = sum.W > 0 ? sum / sum.W : Ink;
            pixels[i] = new Color(color.X, color.Y, color.Z, sum.W / (Fineness * Fineness));
        }
        return pixels;
    }
}
