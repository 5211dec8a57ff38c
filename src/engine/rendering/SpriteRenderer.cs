/*
 * Draws a sprite as a quad that it owns, rebuilt in Prepare only when the sprite or colour differs
 * from what the quad last showed. Without a sprite it draws nothing.
 */
namespace Crunchway.Engine;

/// <summary>Draws a sprite in the world, centred on its object in the x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    private Mesh? _quad;
    private (Sprite?, Color) _shown;

    public override Bounds Bounds => new Bounds(default, Extents).Transformed(Transform.LocalToWorld);

    /// <summary>
    /// Half the size in world units: a sprite 200 pixels wide gives 200 / (2 * 100) = 1, so it
    /// spans x from -1 to 1.
    /// </summary>
    private Vector3 Extents => new((Sprite?.Rect.Size ?? default) / (2 * Sprite.PixelsPerUnit), 0);

    internal override DrawCall? Prepare(Camera camera)
    {
        if (Sprite is null)
            return null;

        if (_quad is null || _shown != (Sprite, Color))
            Shape(_quad ??= new Mesh { Indices = [0, 1, 2, 0, 2, 3] }, Sprite.Uv);
        return new DrawCall(_quad, SharedMaterial ?? Material, Transform.LocalToWorld, Sprite.Texture);
    }

    protected override void OnDestroy() => _quad?.Destroy();

    private void Shape(Mesh quad, Rect uv)
    {
        var (x, y) = (Extents.X, Extents.Y);
        quad.Vertices = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)];
        // Texture v runs downward, so the bottom corners take the larger v.
        quad.Uvs = [new(uv.Min.X, uv.Max.Y), uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max];
        quad.Colors = [Color, Color, Color, Color];
        quad.MarkChanged();
        _shown = (Sprite, Color);
    }
}
