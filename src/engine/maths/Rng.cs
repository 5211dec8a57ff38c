namespace Crunchway.Engine;

/// <summary>The game's one random source; the host's seed makes a run repeat exactly.</summary>
public static class Rng
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)Runtime.Current.Random.NextDouble();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Both bounds included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Up to, not including, <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
