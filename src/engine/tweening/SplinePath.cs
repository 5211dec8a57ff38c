/*
 * Samples a curve into short straight pieces, each stored with the distance travelled so far, so
 * that At can turn a fraction of the whole length into a point. Equal steps in the fraction
 * therefore cover equal lengths, however unevenly the points are spaced.
 */
namespace Crunchway.Engine;

/// <summary>A Catmull-Rom curve through some points, travelled at an even speed.</summary>
internal sealed class SplinePath
{
    private readonly List<(Vector3 Point, float Distance)> _samples;

    public SplinePath(Vector3[] points, int resolution)
    {
        // The first and last points stand in for the missing neighbours beyond the ends.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        _samples = [(points[0], 0)];
        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var piece = 1; piece <= resolution; piece++)
            {
                var next = Blend(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)piece / resolution);
                _samples.Add((next, _samples[^1].Distance + Vector3.Distance(_samples[^1].Point, next)));
            }
        }
    }

    public Vector3 At(float fraction)
    {
        var distance = fraction * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // The strict comparison skips pieces of no length, and a fraction of 1 falls through
            // to the last point.
            if (distance < to.Distance)
                return Maths.Lerp(from.Point, to.Point, Maths.InverseLerp(from.Distance, to.Distance, distance));
        }
        return _samples[^1].Point;
    }

    /// <summary>
    /// Runs from b at t = 0 to c at t = 1; a and d only shape the bend.
    /// </summary>
    private static Vector3 Blend(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
