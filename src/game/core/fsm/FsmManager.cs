/*
 * Keeps state machines by key and updates them in the order of their creation. CreateFsm builds
 * and stores a machine without starting it, Update drives those that are not destroyed, and
 * DestroyFsm or Shutdown ends them. Pausing stops only Update; machines can still be created,
 * changed and destroyed meanwhile.
 */
namespace Osterfell.Framework.Fsm;

public sealed class FsmManager : IFsmManager
{
    private readonly OrderedDictionary<string, FsmBase> _fsms = [];
    private readonly List<FsmBase> _tempFsms = [];
    private bool _isPause;

    public int count => _fsms.Count;

    /// <summary>
    /// Type N.Hero gives "N.Hero", and with the name "b" it gives "N.Hero.b".
    /// </summary>
    public static string GetFullName(Type type, string? name = null) =>
        string.IsNullOrEmpty(name) ? type.FullName! : $"{type.FullName}.{name}";

    public bool HasFsm<T>() where T : class => GetFsm(typeof(T)) is not null;

    public IFsm<T>? GetFsm<T>() where T : class => GetFsm(typeof(T)) as IFsm<T>;

    public FsmBase? GetFsm(Type ownerType) => _fsms.GetValueOrDefault(GetFullName(ownerType));

    public FsmBase[] GetAllFsms() => [.. _fsms.Values];

    public void GetAllFsms(List<FsmBase> results)
    {
        results.Clear();
        results.AddRange(_fsms.Values);
    }

    public IFsm<T> CreateFsm<T>(T owner, string key, params FsmState<T>[] states) where T : class
    {
        var fsm = new Fsm<T>(owner, key, states);
        // Throws if the key is taken.
        _fsms.Add(key, fsm);
        return fsm;
    }

    public bool DestroyFsm<T>(string key) where T : class
    {
        if (!_fsms.TryGetValue(key, out var fsm))
            return false;

        // Shut down before removal, so the states' OnLeave and OnDestroy can still find their
        // machine here.
        fsm.Shutdown();
        return _fsms.Remove(key);
    }

    public bool DestroyFsm<T>(IFsm<T> fsm, string key) where T : class => DestroyFsm<T>(key);

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (_isPause)
            return;

        // A snapshot, walked by index, because a state may create or destroy machines, or shut all of them down.
        GetAllFsms(_tempFsms);
        for (var i = 0; i < _tempFsms.Count; i++)
        {
            // A machine destroyed earlier in this pass is still in the snapshot and must not run
            // again.
            if (!_tempFsms[i].isDestroyed)
                _tempFsms[i].Update(elapseSeconds, realElapseSeconds);
        }
    }

    public void Pause() => _isPause = true;

    public void OnResume() => _isPause = false;

    public void Shutdown()
    {
        // Walks a copy, since a state that is shutting down may destroy other machines and so
        // change the table.
        foreach (var fsm in GetAllFsms())
            fsm.Shutdown();
        _fsms.Clear();
        _tempFsms.Clear();
    }
}
