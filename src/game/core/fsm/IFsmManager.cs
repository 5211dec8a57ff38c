namespace Osterfell.Framework.Fsm;

/// <summary>Keeps state machines by key. A lookup by type finds the one whose key is that type's full name.</summary>
public interface IFsmManager
{
    int count { get; }

    bool HasFsm<T>() where T : class;

    IFsm<T>? GetFsm<T>() where T : class;

    FsmBase? GetFsm(Type ownerType);

    FsmBase[] GetAllFsms();

    IFsm<T> CreateFsm<T>(T owner, string key, params FsmState<T>[] states) where T : class;

    bool DestroyFsm<T>(string key) where T : class;

    bool DestroyFsm<T>(IFsm<T> fsm, string key) where T : class;
}
