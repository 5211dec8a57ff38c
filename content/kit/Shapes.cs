namespace Crunchway.Content;

/// <summary>The white shapes that models start from. Unless said otherwise they are centred on the origin.</summary>
public static class Shapes
{
    /// <summary>
    /// Spins a profile of (radius, height) about the y axis. The profile runs from the bottom, outward, up and in
    /// again.
    /// </summary>
    public static Shape Lathe(Profile profile, int sides = 32) => Skin(sides, profile.Points.Count - 1, (side, row) =>
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        var point = profile.Points[row];
        return new Vector3(point.X * sine, point.Y, point.X * cosine);
    }).Smoothed(MathF.Max(Shape.CreaseAngle, sides > 6 ? 365f / sides : 0));

    public static Shape Sphere(float radius, int sides = 24) => Lathe(
        Profile.Sampled(sides / 2, t => new Vector2(MathF.Sin(t * MathF.PI), -MathF.Cos(t * MathF.PI)) * radius), sides)
        .Map(corner => corner with { Normal = corner.Position.Normalized() });

    /// <summary>An ellipsoid with the given radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 24) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 24)
    {
        var profile = Profile.Through((0, 0), (radius, 0), (radius, height), (0, height));
        return Lathe(bevel > 0 ? profile.Rounded(bevel) : profile, sides);
    }

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides = 16) =>
        Lathe(Profile.Through((0, 0), (radius, 0), (0, height)), sides);

    /// <summary>A ring about the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 32, int tubeSides = 12) => Lathe(
        Profile.Sampled(tubeSides, t => new Vector2(
            radius + thickness * MathF.Cos(t * MathF.Tau), thickness * MathF.Sin(t * MathF.Tau))), sides)
        .Smoothed(creaseAngle: 100);

    /// <summary>Twelve triangles with sharp edges, for small or hidden things.</summary>
    public static Shape Box(float width, float height, float depth) => Extrude(Profile.Rectangle(width, height), depth);

    /// <param name="steps">The pieces in each half of a rounded edge: 1 gives 108 triangles, 2 gives 300.</param>
    /// <param name="cell">If given, the flat faces are a grid no coarser than this, so that they can bend.</param>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2, float cell = 0)
    {
        var core = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(radius), Vector3.Zero);
        float[][] lines = [.. Enumerable.Range(0, 3).Select(axis => GridLines(core[axis], radius, steps, cell))];

        Shape Face(int axis, int end)
        {
            var (across, up) = ((axis + 1) % 3, (axis + 2) % 3);
            var face = Skin(lines[across].Length - 1, lines[up].Length - 1, (column, row) => Vector3.Zero
                .WithElement(axis, end * lines[axis][^1])
                .WithElement(across, lines[across][column])
                .WithElement(up, lines[up][row]));
            return end > 0 ? face : face.InsideOut();
        }

        return Repeat(3, axis => Face(axis, 1) + Face(axis, -1)).Map(corner =>
        {
            var nearest = Vector3.Clamp(corner.Position, -core, core);
            var normal = (corner.Position - nearest).Normalized();
            return corner with { Position = nearest + normal * radius, Normal = normal };
        });
    }

    /// <summary>A slab with a closed outline in x and y, thick along z, its edges rounded by the bevel.</summary>
    public static Shape Extrude(Profile outline, float depth, float bevel = 0, int steps = 3)
    {
        outline = outline.Anticlockwise();
        var edge = Profile.Sampled(steps, t => new Vector2(
            bevel * (1 - MathF.Cos(t * MathF.PI / 2)), depth / 2 - bevel * (1 - MathF.Sin(t * MathF.PI / 2))));
        var rings = edge.Scale(1, -1).Points.Reverse().Concat(edge.Points).Distinct()
            .Select(ring => outline.Inset(ring.X).Points.Select(point => new Vector3(point, ring.Y)).ToArray());
        return Loft([.. rings], outline).Smoothed();
    }

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 10) =>
        Tube(path, _ => radius, sides);

    /// <param name="radiusAt">The radius for t from 0 at the path's start to 1 at its end.</param>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 10) =>
        Sweep(Profile.Circle(1, sides), path, radiusAt).Smoothed(MathF.Max(Shape.CreaseAngle, 380f / sides));

    /// <summary>Draws a closed outline along a path, its y axis upward at the start. The ends are closed.</summary>
    public static Shape Sweep(Profile section, IReadOnlyList<Vector3> path, Func<float, float>? scaleAt = null)
    {
        section = section.Anticlockwise();
        var facing = Rotation.Look(path[1] - path[0]);
        var rings = new Vector3[path.Count][];
        for (var i = 0; i < path.Count; i++)
        {
            var heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            facing = Rotation.FromTo(facing.Rotate(Vector3.UnitZ), heading) * facing;
            var scale = scaleAt?.Invoke((float)i / (path.Count - 1)) ?? 1;
            rings[i] = [.. section.Points.Select(point => path[i] + facing.Rotate(new Vector3(point * scale, 0)))];
        }
        return Loft(rings, section).Smoothed();
    }

    /// <summary>Any sheet, from its point for u and v in 0..1. It faces +z if u runs along x and v along y.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Skin(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows)).Smoothed();

    public static Shape Combine(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.Triangles));

    public static Shape Repeat(int count, Func<int, Shape> make) => Combine(Enumerable.Range(0, count).Select(make));

    private static Shape Loft(Vector3[][] rings, Profile section)
    {
        var count = section.Points.Count;
        Shape Lid(Vector3[] ring) => new(section.Fill()
            .Select(fill => Triangle.Between(ring[fill.A], ring[fill.B], ring[fill.C])).Where(HasArea));
        return Skin(count, rings.Length - 1, (i, ring) => rings[ring][i % count])
            + Lid(rings[0]).InsideOut() + Lid(rings[^1]);
    }

    private static Shape Skin(int columns, int rows, Func<int, int, Vector3> at) => new(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        let start = at(column, row)
        let opposite = at(column + 1, row + 1)
        from triangle in new[]
        {
            Triangle.Between(start, at(column + 1, row), opposite),
            Triangle.Between(start, opposite, at(column, row + 1)),
        }
        where HasArea(triangle)
        select triangle);

    private static bool HasArea(Triangle triangle)
    {
        var (a, b, c) = (Spot.Of(triangle.A.Position), Spot.Of(triangle.B.Position), Spot.Of(triangle.C.Position));
        return a != b && b != c && c != a;
    }

    private static float[] GridLines(float core, float radius, int steps, float cell)
    {
        var cells = cell > 0 ? Math.Max(1, (int)MathF.Ceiling(2 * core / cell)) : 1;
        var edge = Enumerable.Range(1, steps).Select(i => core + radius * MathF.Tan(MathF.PI / 4 * i / steps)).ToList();
        var flat = Enumerable.Range(0, cells + 1).Select(i => core * (2f * i / cells - 1));
        return [.. edge.Select(line => -line).Reverse(), .. flat, .. edge];
    }
}
