namespace Crunchway.Engine;

/// <summary>The game's clock in seconds. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Now => (float)Clock.Now;
    public static float Unscaled => (float)Clock.Unscaled;
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static long FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>
    /// The local date and time. When the host turns the clock by hand, it moves by all the seconds of each frame, as a
    /// real clock would go on through a stall that the game's own steps cut short.
    /// </summary>
    public static DateTime Local => Runtime.Current.Host.StartedAt?.AddSeconds(Clock.Passed) ?? DateTime.Now;

    private static Clock Clock => Runtime.Current.Clock;
}
