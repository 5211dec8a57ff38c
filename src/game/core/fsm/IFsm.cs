namespace Osterfell.Framework.Fsm;

/// <summary>A machine as its states and users see it. A state is found by the machine's key and its type.</summary>
public interface IFsm<T> where T : class
{
    T owner { get; }

    int fsmStateCount { get; }

    bool isRunning { get; }

    bool isDestroyed { get; }

    FsmState<T>? currentState { get; }

    float currentStateTime { get; }

    void Start<TState>(string key) where TState : FsmState<T>;

    void Start(Type type, string key);

    /// <summary>Takes no key, so it finds only the states of a machine whose key is empty.</summary>
    bool HasState<TState>() where TState : FsmState<T>;

    TState? GetState<TState>(string key) where TState : FsmState<T>;

    FsmState<T>? GetState(Type type, string key);

    FsmState<T>[] GetAllStates();

    void GetAllStates(List<FsmState<T>> results);

    void FireEvent(object? sender, int eventId);

    void FireEvent(object? sender, int eventId, object? userData);
}
