namespace Crunchway.Content;

/// <summary>
/// A line in a plane: (radius, height) for a lathe, or (x, y) for the outline of an extrusion or a decal.
/// </summary>
public sealed class Profile(IEnumerable<Vector2> points)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    /// <summary>Straight from point to point.</summary>
    public static Profile Through(params (float X, float Y)[] points) =>
        new(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A curve through the points, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Profile Smooth(int steps, params (float X, float Y)[] points) =>
        new(Spline.Through(steps, [.. points.Select(point => new Vector3(point.X, point.Y, 0))])
            .Select(point => point.AsVector2()));

    /// <summary>The points for t from 0 to 1, both included.</summary>
    public static Profile Sampled(int steps, Func<float, Vector2> pointAt) =>
        new(Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps)));

    /// <summary>A closed outline from its radius at each angle, in radians from the top.</summary>
    public static Profile Polar(int steps, Func<float, float> radiusAt) => new(Enumerable.Range(0, steps)
        .Select(i => MathF.Tau * i / steps)
        .Select(angle => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radiusAt(angle)));

    public static Profile Circle(float radius, int steps = 20) => Polar(steps, _ => radius);

    public static Profile Rectangle(float width, float height) =>
        Through((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Profile Star(int tips, float outer, float inner) =>
        Polar(tips * 2, angle => MathF.Cos(angle * tips) > 0 ? outer : inner);

    public static Profile Heart(float width) => new(Sampled(24, t =>
    {
        var angle = t * MathF.Tau;
        var height = 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        return new Vector2(-16 * MathF.Pow(MathF.Sin(angle), 3), height + 2.5f) * width / 32;
    }).Points.SkipLast(1));

    /// <summary>This line, then the next.</summary>
    public static Profile operator +(Profile first, Profile next) =>
        new(first.Points.Concat(next.Points.SkipWhile(point => point == first.Points[^1])));

    public Profile Move(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Profile Scale(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    /// <summary>Rounds every corner off, beginning <paramref name="radius"/> before it where there is room.</summary>
    public Profile Rounded(float radius, int steps = 3, bool closed = false) => new(Points.SelectMany((corner, i) =>
    {
        if (!closed && (i == 0 || i == Points.Count - 1))
            return [corner];

        Vector2 Toward(Vector2 other) =>
            Vector2.Lerp(corner, other, MathF.Min(0.48f, radius / Vector2.Distance(corner, other)));
        var (from, to) = (Toward(Around(i - 1)), Toward(Around(i + 1)));
        return Sampled(steps, t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t)).Points;
    }));

    /// <summary>Divides long stretches, so that the shape has corners there to bend at.</summary>
    public Profile Divided(float longest) => new(Points.Zip(Points.Skip(1))
        .SelectMany(line => Sampled(
            Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(line.First, line.Second) / longest)),
            t => Vector2.Lerp(line.First, line.Second, t)).Points.SkipLast(1))
        .Append(Points[^1]));

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The closed outline, running so that its inside is on its left.</summary>
    internal Profile Anticlockwise() =>
        Points.Select((point, i) => Cross(point, Around(i + 1))).Sum() >= 0 ? this : new Profile(Points.Reverse());

    /// <summary>An anticlockwise outline, moved inward.</summary>
    internal Profile Inset(float distance) => new(Points.Select((point, i) =>
    {
        const float longestMitre = 2;
        var (before, after) = (Vector2.Normalize(point - Around(i - 1)), Vector2.Normalize(Around(i + 1) - point));
        var along = Vector2.Normalize(before + after);
        var mitre = MathF.Min(longestMitre, 1 / Vector2.Dot(along, after));
        return point + new Vector2(-along.Y, along.X) * distance * mitre;
    }));

    /// <summary>Fills an anticlockwise outline by snipping off one corner after another, the smallest first.</summary>
    internal IEnumerable<(int A, int B, int C)> Fill()
    {
        var left = Enumerable.Range(0, Points.Count).ToList();
        while (left.Count >= 3)
        {
            var ears =
                left.Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count]))
                .OrderBy(ear => Vector2.DistanceSquared(Points[ear.A], Points[ear.C]))
                .ToList();
            var snipped = ears.FirstOrDefault(ear => IsClear(ear, left), ears[0]);
            left.Remove(snipped.B);
            yield return snipped;
        }
    }

    private bool IsClear((int A, int B, int C) ear, List<int> others)
    {
        var (a, b, c) = (Points[ear.A], Points[ear.B], Points[ear.C]);
        return Cross(b - a, c - a) > 1e-9f && !others.Select(index => Points[index]).Any(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0
                && Cross(a - c, p - c) >= 0);
    }

    private Vector2 Around(int index) => Points[(index + Points.Count) % Points.Count];
}
