/*
 * Steps an enumerator by hand: Resume runs it to its next yield and notes what it awaits, and
 * IsDue tells whether that wait is over. Stopping only sets IsDone, so callers must check that
 * before resuming.
 */
using System.Collections;

namespace Crunchway.Engine;

/// <summary>A resumable method. It yields null, a <see cref="Wait"/> or an <see cref="AsyncOperation"/>.</summary>
public sealed class Routine : AsyncOperation
{
    private readonly IEnumerator _steps;
    private object? _awaited;
    private long _pausedInFrame;
    private double _resumeAt;

    internal Routine(Component owner, IEnumerator steps) => (Owner, _steps) = (owner, steps);

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal bool IsDue(Clock clock, bool atEndOfFrame)
    {
        // An end-of-frame wait is due only in the end-of-frame pass, and other waits only outside
        // it.
        if (atEndOfFrame || _awaited == Wait.EndOfFrame)
            return atEndOfFrame && _awaited == Wait.EndOfFrame;

        // The frame check holds back even a zero wait until a later frame; null or an unknown
        // value waits for nothing more.
        return clock.FrameCount > _pausedInFrame && _awaited switch
        {
            Wait wait => (wait.IsUnscaled ? clock.Unscaled : clock.Now) >= _resumeAt,
            AsyncOperation operation => operation.IsDone,
            _ => true,
        };
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            return;
        }

        _awaited = _steps.Current;
        _pausedInFrame = clock.FrameCount;
        // A wait of 2 yielded when its clock reads 5 is due from 7 on.
        if (_awaited is Wait wait)
            _resumeAt = (wait.IsUnscaled ? clock.Unscaled : clock.Now) + wait.Duration;
    }
}
