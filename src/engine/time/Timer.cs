/*
 * Counts scaled time for callbacks that code elsewhere asks for through Register, which puts the
 * timer in the runtime's roster. TickAll steps each timer once and drops those that have finished
 * or been cancelled, so Cancel only sets a flag and the roster lets go on its next pass.
 */
namespace Crunchway.Engine;

/// <summary>Calls back after a stretch of scaled time, once or again and again.</summary>
public sealed class Timer
{
    private readonly float _duration;
    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly bool _isLooped;
    private readonly long _registeredInFrame = Time.FrameCount;
    private double _elapsed;

    private Timer(float duration, Action? onComplete, Action<float>? onUpdate, bool isLooped) =>
        (_duration, _onComplete, _onUpdate, _isLooped) = (duration, onComplete, onUpdate, isLooped);

    public bool IsCancelled { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsPaused { get; private set; }

    /// <param name="onUpdate">Called every frame with the seconds that have passed in the current round.</param>
    public static Timer Register(
        float duration, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false)
    {
        var timer = new Timer(duration, onComplete, onUpdate, isLooped);
        Runtime.Current.Timers.Add(timer);
        return timer;
    }

    public void Cancel() => IsCancelled = true;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal static void TickAll(Roster<Timer> timers)
    {
        foreach (var timer in timers)
        {
            timer.Tick();
            if (timer.IsCancelled || timer.IsCompleted)
                timers.Remove(timer);
        }
    }

    private void Tick()
    {
        // The frame of registration is skipped, so its delta, which began before the timer did,
        // isn't counted.
        if (IsCancelled || IsPaused || Time.FrameCount == _registeredInFrame)
            return;

        _elapsed += Time.Delta;
        Guarded.Run(_onUpdate, (float)Math.Min(_elapsed, _duration));
        // Checked again because the update callback may just have cancelled the timer, which then
        // must not complete.
        if (IsCancelled || _elapsed < _duration)
            return;

        IsCompleted = !_isLooped;
        // A loop carries its overshoot on: with a duration of 1, an elapsed 1.2 leaves 0.2. Zero
        // is kept apart because a remainder by zero is NaN.
        _elapsed = _duration > 0 ? _elapsed % _duration : 0;
        Guarded.Run(_onComplete);
    }
}
