using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Crunchway.Engine;

/// <summary>
/// One behaviour of a scene object. Its public fields, and those marked <see cref="StoredAttribute"/>, are what
/// a template keeps of it.
/// </summary>
public abstract class Component : EngineObject
{
    private static readonly ConcurrentDictionary<Type, int> OverriddenSteps = new();

    private readonly int _overriddenSteps;
    [Stored] private bool _enabled = true;
    private bool _isAwake;
    private bool _isStarted;

    protected Component() => _overriddenSteps = OverriddenSteps.GetOrAdd(GetType(), FindOverriddenSteps);

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            FollowActiveState();
        }
    }

    /// <summary>True from the enable step to the disable step.</summary>
    public bool IsRunning { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the routine to its first wait now, and on for as long as this object stays active.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The renderer on this object has come into the view of a camera.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    internal bool Overrides(Step step) => (_overriddenSteps & (1 << (int)step)) != 0;

    /// <summary>Wakes, enables or disables to match the object. Each step may change the state again.</summary>
    internal void FollowActiveState()
    {
        if (SceneObject.ActiveInHierarchy && !_isAwake)
        {
            _isAwake = true;
            Run(Step.Awake);
        }

        var shouldRun = SceneObject.ActiveInHierarchy && _enabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Steps.Admit(this);
        else
            Runtime.Current.Steps.Dismiss(this);
        Run(shouldRun ? Step.OnEnable : Step.OnDisable);
    }

    internal void StartOnce()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        Run(Step.Start);
    }

    internal void End()
    {
        if (_isAwake)
            Run(Step.OnDestroy);
        IsDestroyed = true;
    }

    internal void Run(Step step, object? argument = null)
    {
        try
        {
            switch (step)
            {
                case Step.Awake: Awake(); break;
                case Step.OnEnable: OnEnable(); break;
                case Step.Start: Start(); break;
                case Step.FixedUpdate: FixedUpdate(); break;
                case Step.Update: Update(); break;
                case Step.LateUpdate: LateUpdate(); break;
                case Step.OnDisable: OnDisable(); break;
                case Step.OnDestroy: OnDestroy(); break;
                case Step.OnApplicationPause: OnApplicationPause((bool)argument!); break;
                case Step.OnApplicationQuit: OnApplicationQuit(); break;
                case Step.OnTriggerEnter: OnTriggerEnter((Collider)argument!); break;
                case Step.OnBecameVisible: OnBecameVisible(); break;
                case Step.OnBecameInvisible: OnBecameInvisible(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Most components have no per-frame step; knowing which do keeps the frame's lists short.
    private static int FindOverriddenSteps(Type type) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(0, (steps, method) => steps | 1 << (int)Enum.Parse<Step>(method.Name));
}
