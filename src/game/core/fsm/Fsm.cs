/*
 * Runs one state machine for an owner: the constructor registers the states, Start enters the
 * first, ChangeState moves between them, and Update and FireEvent pass time and events to the
 * current state alone. Nothing is current until Start, so before it Update does nothing, while
 * ChangeState and FireEvent throw. Shutdown leaves the current state, destroys them all and
 * empties the table.
 */
namespace Osterfell.Framework.Fsm;

public sealed class Fsm<T> : FsmBase, IFsm<T> where T : class
{
    private readonly T _owner;
    private readonly OrderedDictionary<string, FsmState<T>> _states = [];
    private FsmState<T>? _currentState;
    private float _currentStateTime;
    private bool _isDestroyed;

    public Fsm(T owner, string key, params FsmState<T>[] states)
    {
        _owner = owner;
        foreach (var state in states)
        {
            // Two states of the same type share a key, so the second makes Add throw. Adding comes
            // before OnInit, so a state can already find itself and those listed before it.
            _states.Add(StateKey(state.GetType(), key), state);
            state.OnInit(this);
        }
    }

    public T owner => _owner;

    public FsmState<T>? currentState => _currentState;

    public override Type ownerType => typeof(T);

    public override int fsmStateCount => _states.Count;

    public override bool isRunning => _currentState is not null;

    public override bool isDestroyed => _isDestroyed;

    public override string? currentStateName => _currentState?.GetType().FullName;

    public override float currentStateTime => _currentStateTime;

    public void Start<TState>(string key) where TState : FsmState<T> => Start(typeof(TState), key);

    /// <summary>
    /// A state that is not registered is only logged here and the machine stays as it was, whereas
    /// ChangeState throws.
    /// </summary>
    public void Start(Type type, string key)
    {
        if (GetState(type, key) is { } state)
            Enter(state);
        else
            Log.Info($"FSM State Start is null: {type.FullName}");
    }

    public void ChangeState<TState>(string key) where TState : FsmState<T>
    {
        // Looked up before the current state is left, so a missing target throws with the machine
        // still in its old state.
        var next = GetState<TState>(key)
            ?? throw new InvalidOperationException($"The machine has no state {StateKey(typeof(TState), key)}.");
        RequireCurrentState().OnLeave(this, isShutdown: false);
        Enter(next);
    }

    public bool HasState<TState>() where TState : FsmState<T> => GetState<TState>("") is not null;

    public TState? GetState<TState>(string key) where TState : FsmState<T> => (TState?)GetState(typeof(TState), key);

    public FsmState<T>? GetState(Type type, string key) => _states.GetValueOrDefault(StateKey(type, key));

    public FsmState<T>[] GetAllStates() => [.. _states.Values];

    public void GetAllStates(List<FsmState<T>> results)
    {
        results.Clear();
        results.AddRange(_states.Values);
    }

    public void FireEvent(object? sender, int eventId) => FireEvent(sender, eventId, null);

    public void FireEvent(object? sender, int eventId, object? userData) =>
        RequireCurrentState().OnEvent(this, sender, eventId, userData);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (_currentState is null)
            return;

        // Added before OnUpdate, so a state's first update already sees that frame's time rather
        // than zero.
        _currentStateTime += elapseSeconds;
        _currentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        // The current state is left while the table is still whole; OnDestroy follows for each
        // state, entered or not.
        _currentState?.OnLeave(this, isShutdown: true);
        _currentState = null;
        _currentStateTime = 0;
        foreach (var state in _states.Values)
            state.OnDestroy(this);
        _states.Clear();
        _isDestroyed = true;
    }

    /// <summary>
    /// Key "a" and type N.Idle give "aN.Idle", with no separator; lookups must pass the same key as
    /// the constructor got.
    /// </summary>
    private static string StateKey(Type type, string key) => key + type.FullName;

    private FsmState<T> RequireCurrentState() =>
        _currentState ?? throw new InvalidOperationException("The machine has not been started.");

    private void Enter(FsmState<T> state)
    {
        // Set before the OnEnter calls, so a state that asks the machine on entry finds itself
        // current with its time at zero.
        _currentState = state;
        _currentStateTime = 0;
        state.OnEnter(this);
        state.OnEnter(_owner);
    }
}
