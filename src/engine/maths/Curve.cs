namespace Crunchway.Engine;

/// <summary>A value over time, straight between its keys and level beyond them.</summary>
[Storable]
public sealed class Curve
{
    public Key[] Keys = [];

    public float EndTime => Keys.Length == 0 ? 0 : Keys[^1].Time;

    public static Curve Through(params (float Time, float Value)[] keys) =>
        new() { Keys = [.. keys.Select(key => new Key(key.Time, key.Value))] };

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue) =>
        Through((fromTime, fromValue), (toTime, toValue));

    /// <summary>A smooth function as a curve of evenly spaced keys from time 0 to <paramref name="endTime"/>.</summary>
    public static Curve Sampled(Func<float, float> function, float endTime = 1, int steps = 24) => Through(
        [.. Enumerable.Range(0, steps + 1).Select(i => endTime * i / steps).Select(time => (time, function(time)))]);

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return Keys[^1].Value;
    }

    public readonly record struct Key(float Time, float Value);
}
