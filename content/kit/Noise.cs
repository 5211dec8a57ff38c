namespace Crunchway.Content;

/// <summary>Randomness that comes out the same on every build.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated from one index to the next.</summary>
    public static float Value(int index, int seed = 0)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x2545F491;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public static float Range(float min, float max, int index, int seed = 0) => min + (max - min) * Value(index, seed);

    /// <summary>From -1 to 1, changing smoothly over about one unit.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var within = point - new Vector3(x, y, z);
        var ease = within * within * (new Vector3(3) - 2 * within);
        float Node(int dx, int dy, int dz) => Value(x + dx + (y + dy) * 1619 + (z + dz) * 31337, seed);
        float Line(int dy, int dz) => float.Lerp(Node(0, dy, dz), Node(1, dy, dz), ease.X);
        float Sheet(int dz) => float.Lerp(Line(0, dz), Line(1, dz), ease.Y);
        return float.Lerp(Sheet(0), Sheet(1), ease.Z) * 2 - 1;
    }

    /// <summary>Three unrelated values of <see cref="At"/>.</summary>
    public static Vector3 Vector(Vector3 point, int seed = 0) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>One of <paramref name="count"/> directions spread evenly from straight up to straight down.</summary>
    public static Vector3 Direction(int index, int count)
    {
        const float goldenAngle = 2.399963f;
        var height = 1 - 2 * (index + 0.5f) / count;
        var (sine, cosine) = MathF.SinCos(index * goldenAngle);
        var level = MathF.Sqrt(1 - height * height);
        return new Vector3(sine * level, height, cosine * level);
    }
}
