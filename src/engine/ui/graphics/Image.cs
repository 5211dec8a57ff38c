/*
 * Builds a sprite or plain rectangle out of quads, or out of triangles for a partial radial fill.
 * FillMesh finds the area and the x at which the picture ends, then chooses a way to fill it.
 * Radial is tested before Sliced, so a sliced sprite is stretched whole until its radial fill
 * reaches 1.
 */
namespace Crunchway.Engine;

/// <summary>Shows a sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageFit Fit;

    /// <summary>The units that a pixel of a sliced sprite's border takes.</summary>
    public float BorderScale = 1;

    public ImageFill Fill;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount = 1;

    protected override void FillMesh(CanvasMesh mesh)
    {
        // Put this way, the test turns away NaN as well as 0 and less.
        if (FillAmount is not > 0)
            return;

        mesh.Texture = Sprite?.Texture;
        var (area, uv) = (Area(), Sprite?.Uv ?? Rect.Unit);
        var right = area.X + area.Width * Math.Min(FillAmount, 1);
        if (Fill == ImageFill.Radial && FillAmount < 1)
            AddSector(mesh, area, uv);
        else if (Fit == ImageFit.Sliced && Sprite is not null)
            AddSlices(mesh, area, Sprite, right);
        else
            AddQuadUpTo(mesh, area, uv, right);
    }

    private Rect Area()
    {
        var rect = RectTransform.Rect;
        if (Fit != ImageFit.KeepAspect || Sprite is null)
            return rect;

        // The smaller ratio fits both sides. A 100 by 50 sprite in a 200 by 200 rectangle doubles,
        // so half is (100, 50).
        var half = Sprite.Rect.Size * Math.Min(rect.Width / Sprite.Rect.Width, rect.Height / Sprite.Rect.Height) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private void AddSlices(CanvasMesh mesh, Rect area, Sprite sprite, float right)
    {
        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var room = Math.Min(
            area.Width / (sprite.Border.X + sprite.Border.Z), area.Height / (sprite.Border.Y + sprite.Border.W));
        // With 20 on both left and right, a width of 30 and height to spare, room is 0.75 and each
        // border takes 15.
        var border = sprite.Border * Math.Min(BorderScale, room);
        var uv = sprite.Uv;
        var texel = uv.Size / sprite.Rect.Size;
        // Not scaled like border: the same texels are drawn, only larger or smaller.
        var uvBorder = sprite.Border * new Vector4(texel, texel.X, texel.Y);

        ReadOnlySpan<float> x = [area.X, area.X + border.X, area.Max.X - border.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Y, area.Max.Y - border.W, area.Max.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + uvBorder.X, uv.Max.X - uvBorder.Z, uv.Max.X];
        // Runs against y, because v grows downward in the texture.
        ReadOnlySpan<float> v = [uv.Max.Y, uv.Max.Y - uvBorder.Y, uv.Y + uvBorder.W, uv.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1]));
                AddQuadUpTo(mesh, slice, Rect.Between(new(u[column], v[row + 1]), new(u[column + 1], v[row])), right);
            }
        }
    }

    private void AddQuadUpTo(CanvasMesh mesh, Rect quad, Rect uv, float right)
    {
        // Cuts the picture off instead of squeezing it: from 0 to 100 with right at 25, a quarter
        // of both width and uv stays. A quad wholly beyond right gets no positive share and is
        // dropped.
        var share = Math.Min((right - quad.X) / quad.Width, 1);
        if (share > 0 && quad is { Width: > 0, Height: > 0 })
            mesh.AddQuad(quad with { Width = quad.Width * share }, uv with { Width = uv.Width * share }, Color);
    }

    private void AddSector(CanvasMesh mesh, Rect area, Rect uv)
    {
        // An eighth of a turn never passes a corner, so one triangle covers it.
        const float Eighth = 1f / 8;
        // A FillAmount of 0.3 takes three triangles, which end at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            mesh.Vertices.AddRange(At(Vector2.Zero), At(Rim(turn)), At(Rim(Math.Min(turn + Eighth, FillAmount))));

        CanvasVertex At(Vector2 offset) => new(
            area.Center + offset * area.Size / 2, uv.Center + offset * new Vector2(uv.Width, -uv.Height) / 2, Color);

        // Where a ray, turned clockwise from the top, meets the square from -1 to 1. An eighth of
        // a turn gives the corner, (1, 1).
        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
        }
    }
}
