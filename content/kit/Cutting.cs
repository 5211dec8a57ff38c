namespace Crunchway.Content;

/// <summary>
/// Divides triangles. Whether and where an edge is divided depends on that edge alone, so neighbours agree and the
/// surface opens no cracks when it is bent later.
/// </summary>
public static class Cutting
{
    private const int BorderSearchSteps = 16;

    /// <summary>Halves edges until none is longer than that, so that the shape can bend there.</summary>
    public static Shape Divided(this Shape shape, float longest) =>
        shape.Halved((from, to) => Vector3.Distance(from, to) > longest);

    /// <summary>The part of the surface within the region. The cut stays open.</summary>
    public static Shape Keep(this Shape shape, Region region) => shape.Split(region).Inside;

    public static (Shape Inside, Shape Outside) Split(this Shape shape, Region region) => shape.Split(region, []);

    /// <param name="border">Receives the edges of the cut, running the way that the inside's triangles do.</param>
    internal static (Shape Inside, Shape Outside) Split(
        this Shape shape, Region region, List<(Corner From, Corner To)> border)
    {
        bool IsInside(Corner corner) => region(corner.Position) < 0;
        List<Triangle> inside = [], outside = [];
        foreach (var triangle in shape.Triangles)
        {
            var (a, b, c) = (IsInside(triangle.A), IsInside(triangle.B), IsInside(triangle.C));
            if (a == b && b == c)
            {
                (a ? inside : outside).Add(triangle);
                continue;
            }

            var (tip, left, right) = b == c ? triangle : a == c ? triangle.Rolled : triangle.Rolled.Rolled;
            var tipIsInside = IsInside(tip);
            Corner CutToward(Corner end) => tipIsInside ? Crossing(tip, end, region) : Crossing(end, tip, region);
            var (leftCut, rightCut) = (CutToward(left), CutToward(right));
            (tipIsInside ? inside : outside).Add(new Triangle(tip, leftCut, rightCut));
            (tipIsInside ? outside : inside).AddRange(new(leftCut, left, right), new(leftCut, right, rightCut));
            border.Add(tipIsInside ? (leftCut, rightCut) : (rightCut, leftCut));
        }
        return (new Shape(inside), new Shape(outside));
    }

    /// <summary>Halves the edges near the region's border until they are no longer than that.</summary>
    internal static Shape DividedAlong(this Shape shape, Region region, float longest) => shape.Halved((from, to) =>
        Vector3.Distance(from, to) is var length && length > longest
            && MathF.Abs(region((from + to) / 2)) < length * 0.6f);

    private static Shape Halved(this Shape shape, Func<Vector3, Vector3, bool> isTooLong)
    {
        float Excess(Triangle triangle) => isTooLong(triangle.A.Position, triangle.B.Position)
            ? Vector3.DistanceSquared(triangle.A.Position, triangle.B.Position)
            : 0;

        List<Triangle> done = [];
        var pending = new Stack<Triangle>(shape.Triangles.Reverse());
        while (pending.TryPop(out var next))
        {
            var worst = new[] { next, next.Rolled, next.Rolled.Rolled }.MaxBy(Excess);
            if (Excess(worst) == 0)
            {
                done.Add(next);
                continue;
            }

            var middle = Corner.Lerp(worst.A, worst.B, 0.5f);
            pending.Push(worst with { A = middle });
            pending.Push(worst with { B = middle });
        }
        return new Shape(done);
    }

    private static Corner Crossing(Corner inside, Corner outside, Region region)
    {
        var (near, far) = (0f, 1f);
        for (var step = 0; step < BorderSearchSteps; step++)
        {
            var middle = (near + far) / 2;
            var isInside = region(Vector3.Lerp(inside.Position, outside.Position, middle)) < 0;
            (near, far) = isInside ? (middle, far) : (near, middle);
        }
        return Corner.Lerp(inside, outside, (near + far) / 2);
    }
}
