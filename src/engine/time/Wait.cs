namespace Crunchway.Engine;

/// <summary>What a routine yields to pause; yielding null waits for the next frame.</summary>
public sealed class Wait
{
    private Wait(float duration, bool isUnscaled) => (Duration, IsUnscaled) = (duration, isUnscaled);

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame { get; } = new(0, true);

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
