using System.Collections.Concurrent;
using Thread = System.Threading.Thread;

namespace Crunchway.Phone;

/// <summary>
/// The phone's sense of time. Its state changes only inside the frame, so it needs no locks; its calls back to the
/// game are all that goes through its own thread.
/// </summary>
internal sealed class PhoneClock : IDisposable
{
    private readonly PriorityQueue<Action, (double Time, long Order)> _agenda = new();
    private readonly BlockingCollection<Action> _callbacks = [];
    private readonly Thread? _thread;
    private double _now;
    private long _scheduled;

    public PhoneClock(bool ownThread)
    {
        _thread = ownThread ? new Thread(RunCallbacks) { Name = "Phone", IsBackground = true } : null;
        _thread?.Start();
    }

    public void After(float seconds, Action action) => _agenda.Enqueue(action, (_now + seconds, _scheduled++));

    /// <summary>Never from within the call that the game is making.</summary>
    public void CallBack(Action callback) => After(0, _thread is null ? callback : () => _callbacks.Add(callback));

    public void Advance(float seconds)
    {
        _now += seconds;
        while (_agenda.TryPeek(out _, out var due) && due.Time <= _now)
            _agenda.Dequeue()();
    }

    public void Dispose()
    {
        _agenda.Clear();
        _callbacks.CompleteAdding();
        _thread?.Join();
    }

    private void RunCallbacks()
    {
        foreach (var callback in _callbacks.GetConsumingEnumerable())
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
