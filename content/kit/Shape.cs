namespace Crunchway.Content;

/// <summary>
/// Coloured triangles to model with. A shape never changes: every operation returns a new one.
/// <see cref="Shapes"/> makes them, <see cref="Posing"/> moves and bends them and <see cref="Painting"/> colours them.
/// </summary>
public sealed class Shape(IEnumerable<Triangle> triangles)
{
    /// <summary>Faces that meet at a smaller angle than this are shaded as one smooth surface.</summary>
    public const float CreaseAngle = 42;

    private readonly Triangle[] _triangles = triangles as Triangle[] ?? [.. triangles];
    private Bounds? _bounds;

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Triangle> Triangles => _triangles;

    public IEnumerable<Corner> Corners =>
        Enumerable.Range(0, 3 * _triangles.Length).Select(i => _triangles[i / 3][i % 3]);

    public Bounds Bounds => _bounds ??= Bounds.Around([.. Corners.Select(corner => corner.Position)]);

    public static Shape operator +(Shape a, Shape b) => new((Triangle[])[.. a._triangles, .. b._triangles]);

    public Shape Map(Func<Corner, Corner> change) =>
        new(Array.ConvertAll(_triangles, triangle => triangle.Map(change)));

    /// <summary>The same surface seen from its other side, such as the inside of an open cup.</summary>
    public Shape InsideOut() =>
        new(Triangles.Select(triangle => triangle.Reversed.Map(corner => corner with { Normal = -corner.Normal })));

    /// <summary>Shades every triangle flat, for crystals and crumpled paper.</summary>
    public Shape Faceted() =>
        new(Triangles.Select(triangle => triangle.Map(corner => corner with { Normal = triangle.Normal })));

    /// <summary>Works the shading out afresh from the faces.</summary>
    public Shape Smoothed(float creaseAngle = CreaseAngle)
    {
        var limit = MathF.Cos(creaseAngle * Maths.Deg2Rad);
        var facesAt = Triangles
            .SelectMany(triangle => new[] { triangle, triangle.Rolled, triangle.Rolled.Rolled })
            .ToLookup(
                triangle => Spot.Of(triangle.A.Position), triangle => (triangle.Normal, Weight: AngleAtA(triangle)));

        Vector3 Blend(Vector3 position, Vector3 own)
        {
            var sum = Vector3.Zero;
            foreach (var (normal, weight) in facesAt[Spot.Of(position)])
                sum += Vector3.Dot(normal, own) >= limit ? normal * weight : Vector3.Zero;
            return sum.Normalized();
        }

        return new Shape(Triangles.Select(
            triangle => triangle.Map(corner => corner with { Normal = Blend(corner.Position, triangle.Normal) })));
    }

    /// <summary>Where a ray from far outside, aimed at <paramref name="target"/>, first meets the surface.</summary>
    /// <param name="side">The direction from the target in which the ray starts.</param>
    public Corner SurfaceAt(Vector3 target, Vector3 side)
    {
        var direction = -side.Normalized();
        var (triangle, distance) = Triangles
            .Select(each => (Triangle: each, Distance: each.Hit(target, direction)))
            .MinBy(hit => hit.Distance ?? float.MaxValue);
        return distance is { } along
            ? new Corner(target + direction * along, triangle.Normal, triangle.A.Color)
            : throw new ArgumentException($"The line through {target} along {side} misses the shape.");
    }

    private static float AngleAtA(Triangle triangle) => MathF.Acos(Math.Clamp(
        Vector3.Dot(
            (triangle.B.Position - triangle.A.Position).Normalized(),
            (triangle.C.Position - triangle.A.Position).Normalized()),
        -1, 1));
}
