namespace Crunchway.Engine;

/// <summary>Plays one of its states at a time, and the first one whenever its object is switched on.</summary>
public sealed class Animator : Component
{
    public const int LayerCount = 1;

    public AnimationState[] States = [];

    private AnimationState? _current;
    private float _time;

    /// <summary>Of the current state, in seconds.</summary>
    public float StateLength => Current?.Length ?? 0;

    /// <summary>1 when the current state has played through once; it goes on rising from there.</summary>
    public float NormalizedTime => StateLength > 0 ? _time / StateLength : 1;

    private AnimationState? Current => _current ?? States.FirstOrDefault();

    /// <summary>Plays the state from its start.</summary>
    public void Play(string stateName)
    {
        if (Array.Find(States, state => state.Name == stateName) is not { } state)
        {
            Log.Warning($"{Name} has no animation state \"{stateName}\".");
            return;
        }

        (_current, _time) = (state, 0);
        state.Show(0);
    }

    protected override void OnEnable() => Current?.Show(_time);

    // Disabling the animator alone is a pause.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            (_current, _time) = (null, 0);
    }

    protected override void Update() => Current?.Show(_time += Time.Delta);
}
