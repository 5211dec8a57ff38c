/*
 * Stands between the game's event code and the two analytics wrappers. Init creates both and
 * copies the separator, but does nothing while IsTestUm is set, so IsTestUm and IsDebugUm have to
 * be set before it. Until Init has run the wrapper fields are null and the forwarding calls do
 * nothing.
 */
namespace Quorvane;

/// <summary>Routes analytics to the wrappers, which do not exist in test mode.</summary>
public sealed class AnalyzeSdk : Singleton<AnalyzeSdk>
{
    public bool IsTestUm;
    public bool IsDebugUm;

    private UmSdk? _umSdk;
    private FireBaseSdk? _fireBaseSdk;
    private char _splitChar;

    private AnalyzeSdk() { }

    /// <summary>
    /// Looks at the flag on each call too, so test mode switched on after Init also silences the
    /// wrapper.
    /// </summary>
    private UmSdk? Um => IsTestUm ? null : _umSdk;

    /// <summary>
    /// Only stores the flag for Init; a wrapper that already exists keeps its setting.
    /// </summary>
    public void SetUmDebug(bool isDebug) => IsDebugUm = isDebug;

    public void Init()
    {
        if (IsTestUm)
            return;

        _umSdk = new UmSdk(IsDebugUm);
        _fireBaseSdk = new FireBaseSdk(IsDebugUm);
        _splitChar = AnalyzeManager.Separator;
    }

    /// <summary>The game's own events end here: none of them leaves the app.</summary>
    public void OnEventByArgs(string eventID, string[] args) { }

    public void FireBaseOnEvent(string eventName, IReadOnlyDictionary<string, string> dic)
    {
        if (!IsTestUm)
            _fireBaseSdk?.OnEvent(eventName, dic);
    }

    public void OnEvent(string eventID) => Um?.OnEvent(eventID);

    public void OnEventByLabel(string eventID, string label) => Um?.OnEvent(eventID, label);

    public void OnEventValue(string eventID, string[] args, int value) =>
        Um?.OnEventValue(eventID, args, _splitChar, value);

    public void StartLevel(string levelID) => Um?.StartLevel(levelID);

    public void FinishLevel(string levelID) => Um?.FinishLevel(levelID);

    public void FailLevel(string levelID) => Um?.FailLevel(levelID);

    public string GetABTestKey(string key) => "1";
}
