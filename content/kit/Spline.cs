namespace Crunchway.Content;

/// <summary>Paths in space for tubes to follow.</summary>
public static class Spline
{
    /// <summary>A curve through the points, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        Vector3[] guides = [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
        Vector3 PointAt(int step)
        {
            var (span, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (guides[span], guides[span + 1], guides[span + 2], guides[span + 3]);
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return [.. Enumerable.Range(0, (points.Length - 1) * steps).Select(PointAt), points[^1]];
    }

    /// <summary>The points for t from 0 to 1, both included.</summary>
    public static Vector3[] Sampled(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];
}
