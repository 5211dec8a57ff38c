/*
 * Answers the Android side's share results by running the action registered for the current share
 * type. CurShareType selects the entry in the static tables, so the type and its actions have to
 * be in place before a result arrives. Neither handler resets the type or removes the action, so a
 * further result runs it again.
 */
namespace Crunchway.Services;

/// <summary>Receives the Android side's messages: each public method is one, by its name.</summary>
public sealed class CallbackHandler : Component
{
    public static readonly Dictionary<ShareType, string> ShareDic = [];
    public static readonly Dictionary<ShareType, Action> ShareSucceseEvent = [];
    public static readonly Dictionary<ShareType, Action> ShareFailEvent = [];
    public static ShareType CurShareType = ShareType.None;

    public void ShareSuc(string context)
    {
        Log.Info($"shareSuccese{context}  {CurShareType}");
        // A type without an action is no error; the success is still reported below.
        if (ShareSucceseEvent.TryGetValue(CurShareType, out var action))
        {
            Log.Info("Tovrik-------------CallbackAction++++Succese");
            action();
        }
        AnalyzeManager.Instance.ShareSuccese();
    }

    public void ShareFail(string context)
    {
        Log.Info("Tovrik-------------CallbackAction------Fail");
        ShareFailEvent.GetValueOrDefault(CurShareType)?.Invoke();
    }

    public void CloseGame(string context) { }

    protected override void OnApplicationPause(bool paused) => Log.Info($"[CallbackHandler] paused: {paused}");
}
