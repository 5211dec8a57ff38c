namespace Crunchway.Content;

/// <summary>The same triangles in two poses.</summary>
public sealed record Morph(Shape From, Shape To)
{
    public static Morph operator +(Morph a, Morph b) => new(a.From + b.From, a.To + b.To);

    /// <summary>Swells out of a point.</summary>
    public static Morph Grow(Shape shape, Vector3 from) =>
        new(shape.Move(-shape.Bounds.Center).Scale(0.1f).Move(from), shape);

    /// <summary>Flings pieces outward, to lie on the ground all around, pressed to a share of their height.</summary>
    public static Morph Scatter(IReadOnlyList<Shape> pieces, float distance, float flatten = 0.7f, int seed = 0) =>
        pieces
            .OrderBy(piece => piece.Bounds.Center.Bearing())
            .Select((piece, i) =>
            {
                // A piece's first triangles are its outer skin, and that comes to lie level.
                var facing = piece.Triangles.Take(piece.Triangles.Count / 3).Select(skin => skin.Front)
                    .Aggregate(Vector3.Add);
                var lying = piece.Move(-piece.Bounds.Center)
                    .Turn(Rotation.FromTo(facing, Vector3.UnitY * (facing.Y > 0 ? 1 : -1)))
                    .Scale(1, flatten, 1)
                    .OnGround();
                var bearing = 360 * (i + Noise.Range(0.2f, 0.8f, i, seed)) / pieces.Count - 180;
                var reach = distance * Noise.Range(0.75f, 1.1f, i, seed + 1);
                var way = Rotation.About(Vector3.UnitY, bearing).Rotate(Vector3.UnitZ * reach);
                return new Morph(piece, lying.Move(way));
            })
            .Aggregate((a, b) => a + b);
}
