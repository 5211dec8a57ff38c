namespace Crunchway.UI;

/// <summary>Counts down and tells its listener the time that is left. The last report is below zero.</summary>
public sealed class CountDownComponent : Component
{
    /// <summary>Seconds from one tick to the next.</summary>
    public float duration = 1;

    public bool isPause = true;

    /// <summary>False counts on while the game's clock stands still.</summary>
    public bool isScale = true;

    /// <summary>False reports in every frame instead of at every tick.</summary>
    public bool isDuration = true;

    [NotStored] public double durationTime;

    private float _time;
    private double _curTime;
    private Action<double>? _onUpdate;

    public void Play(double time)
    {
        isPause = false;
        durationTime = _curTime = time;
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void Stop()
    {
        isPause = true;
        _time = 0;
    }

    /// <summary>Takes the place of the listener before it.</summary>
    public void AddListener(Action<double>? listener) => _onUpdate = listener;

    protected override void Update()
    {
        if (isPause)
            return;

        var delta = isScale ? Time.Delta : Time.UnscaledDelta;
        if (isDuration)
            CountTicks(delta);
        else
            CountFrame(delta);
    }

    private void CountTicks(float delta)
    {
        _time += delta;
        if (_time < duration || _curTime < 0)
            return;

        _time = 0;
        _curTime -= duration;
        _onUpdate?.Invoke(_curTime);
    }

    private void CountFrame(float delta)
    {
        _curTime -= delta;
        _onUpdate?.Invoke(_curTime);
        if (_curTime < 0)
            isPause = true;
    }
}
