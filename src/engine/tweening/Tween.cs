namespace Crunchway.Engine;

/// <summary>Changes something over time. It plays from the moment it is made and ends with its owner.</summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Action? _onComplete;
    private SceneObject? _owner;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _isKeptWhenComplete;
    private double _elapsed;

    /// <param name="begin">Runs once the delay is over, and returns what shows a given progress from 0 to 1.</param>
    internal Tween(float duration, Func<Action<float>> begin)
    {
        (Duration, _begin) = (duration, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    internal float Duration { get; private protected set; }

    internal float TotalDuration => _delay + Duration * _loops;

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>From whatever the value is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) => new(duration, () =>
    {
        var from = get();
        return t => set(float.Lerp(from, to, t));
    });

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) => new(duration, () =>
    {
        var from = get();
        return t => set(Vector3.Lerp(from, to, t));
    });

    /// <summary>Stops the tweens of that object where they are, without their completions.</summary>
    public static void KillAll(SceneObject owner)
    {
        foreach (var tween in Runtime.Current.Tweens)
        {
            if (tween._owner == owner)
                tween.Kill();
        }
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="yoyo">Every second loop runs backwards.</param>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        (_loops, _isYoyo) = (loops, yoyo);
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OwnedBy(SceneObject owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>A tween is killed on completion unless it is kept.</summary>
    public Tween KeepWhenComplete()
    {
        _isKeptWhenComplete = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    public void Kill() => IsKilled = true;

    internal static void TickAll(Roster<Tween> tweens)
    {
        foreach (var tween in tweens)
        {
            tween.Seek(tween._elapsed + (tween._isUnscaled ? Time.UnscaledDelta : Time.Delta));
            if (tween.IsKilled || tween.IsComplete)
                tweens.Remove(tween);
        }
    }

    internal void Seek(double elapsed)
    {
        if (_owner is { IsDestroyed: true })
            Kill();

        _elapsed = elapsed;
        if (IsKilled || IsComplete || elapsed < _delay)
            return;

        var loopsRun = Duration > 0 ? (elapsed - _delay) / Duration : Math.Abs(_loops);
        var isOver = _loops != Forever && loopsRun >= _loops;
        var loop = isOver ? _loops - 1 : (long)loopsRun;
        var progress = isOver ? 1 : (float)(loopsRun - loop);
        Show(_isYoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!isOver || IsKilled)
            return;

        IsComplete = true;
        IsKilled = !_isKeptWhenComplete;
        Guarded.Run(_onComplete);
    }

    private void Show(float progress)
    {
        try
        {
            _show ??= _begin();
            _show(progress >= 1 ? 1 : _ease.Apply(progress));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }
}
