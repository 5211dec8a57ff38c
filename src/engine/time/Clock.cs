namespace Crunchway.Engine;

internal sealed class Clock
{
    /// <summary>
    /// The longest step of a frame: after a stall the game goes on, it does not leap. Down to 10 frames a second
    /// the game keeps real time; only below that does it slow down.
    /// </summary>
    public const float MaxDelta = 0.1f;

    // Doubles, because people leave the game running for days and a float would start to skip frames.
    private double _fixedNow;

    /// <summary>All the seconds that the host has told of, stalls included: the time that went by outside.</summary>
    public double Passed { get; private set; }

    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedFraction => (float)(Now - _fixedNow) / Time.FixedDelta;

    public void Advance(float seconds)
    {
        FrameCount++;
        Passed += Math.Max(seconds, 0);
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_fixedNow + Time.FixedDelta > Now)
            return false;

        _fixedNow += Time.FixedDelta;
        return true;
    }
}
