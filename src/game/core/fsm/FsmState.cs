/*
 * Base for the states of a machine, which calls the hooks: OnInit on registration, OnEnter,
 * OnUpdate and OnLeave around its time as current, OnDestroy at shutdown. Events reach the
 * handlers subscribed here only while the state is current.
 */
namespace Osterfell.Framework.Fsm;

public abstract class FsmState<T> where T : class
{
    private readonly Dictionary<int, FsmEventHandler<T>?> m_EventHandlers = [];

    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    /// <summary>Follows <see cref="OnEnter(IFsm{T})"/>.</summary>
    public virtual void OnEnter(T owner) { }

    public virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnLeave(IFsm<T> fsm, bool isShutdown) { }

    public virtual void OnDestroy(IFsm<T> fsm) => m_EventHandlers.Clear();

    public void SubscribeEvent(int eventId, FsmEventHandler<T> handler) =>
        m_EventHandlers[eventId] = m_EventHandlers.GetValueOrDefault(eventId) + handler;

    public void UnsubscribeEvent(int eventId, FsmEventHandler<T> handler)
    {
        // Subtracting reads the entry first, which would throw for an unknown id. Removing the
        // last handler leaves a null entry, which OnEvent skips.
        if (m_EventHandlers.ContainsKey(eventId))
            m_EventHandlers[eventId] -= handler;
    }

    /// <summary>
    /// The interface offers no state change, hence the cast; another implementation of IFsm would
    /// throw here.
    /// </summary>
    public void ChangeState<TState>(IFsm<T> fsm, string key) where TState : FsmState<T> =>
        ((Fsm<T>)fsm).ChangeState<TState>(key);

    internal void OnEvent(IFsm<T> fsm, object? sender, int eventId, object? userData) =>
        m_EventHandlers.GetValueOrDefault(eventId)?.Invoke(fsm, sender, userData);
}
