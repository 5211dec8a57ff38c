using System.Diagnostics;
using static SDL.SDL3;

namespace Crunchway.Desktop;

/// <summary>Holds the frame rate by sleeping, for displays that refresh faster or make nobody wait.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due, and tells the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due += period;

        // One slow frame is made up for by the next; a stall is not.
        var now = _clock.Elapsed;
        if (now < _due)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else if (now - _due > period)
            _due = now;

        var before = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (float)(_lastFrame - before).TotalSeconds;
    }
}
