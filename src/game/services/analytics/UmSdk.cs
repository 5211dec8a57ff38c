/// <summary>Wraps the analytics SDK; making one starts it.</summary>
public sealed class UmSdk
{
    public bool IsDebug;

    public UmSdk(bool isDebug)
    {
        // The key comes from the current activity, so the Android bridge must be usable before a
        // UmSdk is made.
        Device.Analytics.Start(SdkUtils.Instance.GetAndroidUmAppKey(), BuildSettings.AnalyticsChannel);
        SetDebugLog(isDebug);
    }

    public void SetDebugLog(bool islog)
    {
        // Stored first because Traced reads it: switching the log on logs this very call, and
        // switching it off does not.
        IsDebug = islog;
        Traced($"SetDebugLog {islog}").SetLogEnabled(islog);
    }

    public void OnEvent(string eventID) => Traced($"OnEvent {eventID}").Event(eventID);

    public void OnEvent(string eventID, string label) => Traced($"OnEvent {eventID} {label}").Event(eventID, label);

    public void OnEvent(string eventID, string[] args, char splitChar) =>
        Traced($"OnEvent {eventID}").Event(eventID, Attributes(args, splitChar));

    public void OnEventValue(string eventID, string[] args, char splitChar, int value) =>
        Traced($"OnEventValue {eventID}").Event(eventID, Attributes(args, splitChar), value);

    public void StartLevel(string levelID) => Traced($"StartLevel {levelID}").StartLevel(levelID);

    public void FinishLevel(string levelID) => Traced($"FinishLevel {levelID}").FinishLevel(levelID);

    public void FailLevel(string levelID) => Traced($"FailLevel {levelID}").FailLevel(levelID);

    /// <summary>
    /// Undoes the joined form: with '@', "level@7" gives the key level and the value 7. An entry
    /// that does not split into exactly two parts is left out, such as "level" or "a@b@c". TryAdd
    /// keeps the first value of a repeated key and does not throw.
    /// </summary>
    private static Dictionary<string, string> Attributes(string[] args, char splitChar)
    {
        var attributes = new Dictionary<string, string>();
        foreach (var argument in args)
        {
            if (argument.Split(splitChar) is [var key, var value])
                attributes.TryAdd(key, value);
        }
        return attributes;
    }

    /// <summary>
    /// Logs in debug mode, then returns the SDK so that a caller can log and call in one
    /// expression.
    /// </summary>
    private IAnalyticsSdk Traced(string line)
    {
        if (IsDebug)
            Log.Info("[UmSdk] " + line);
        return Device.Analytics;
    }
}
