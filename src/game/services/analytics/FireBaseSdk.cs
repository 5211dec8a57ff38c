/*
 * Accepts events in the form AnalyzeSdk passes them: OnEvent splits the parameters into two local
 * lists through ParseArray, and they are dropped on return.
 */
namespace Quorvane;

/// <summary>The second analytics channel. It has no SDK behind it, so it sends nothing.</summary>
public sealed class FireBaseSdk
{
    public bool IsDebug;

    public FireBaseSdk(bool isDebug)
    {
        if (isDebug)
            Log.Info("[FireBaseSdk] Init");
        IsDebug = isDebug;
    }

    /// <summary>
    /// Appends to the caller's lists without clearing them. Starting from empty lists, a key and
    /// its value share one index.
    /// </summary>
    public static void ParseArray(
        IReadOnlyDictionary<string, string> dic, ref List<string> keys, ref List<string> values)
    {
        keys.AddRange(dic.Keys);
        values.AddRange(dic.Values);
    }

    /// <summary>
    /// Copies the pairs into a Java HashMap; an empty dictionary gives an empty map.
    /// </summary>
    public static BridgeObject ParseMap(IReadOnlyDictionary<string, string> dic)
    {
        var map = Device.New("java.util.HashMap");
        foreach (var (key, value) in dic)
            map.Call("put", key, value);
        return map;
    }

    public void SetDebugLog(bool islog) => IsDebug = islog;

    public void OnEvent(string eventName, IReadOnlyDictionary<string, string> dic)
    {
        List<string> keys = [], values = [];
        ParseArray(dic, ref keys, ref values);
    }
}
