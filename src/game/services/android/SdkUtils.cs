/*
 * Offers the Android side's settings, identifiers and actions as C# methods. Ask and
 * GetMainActivity lead to the current activity, while the brand and the memory figure come from
 * static methods of the bridge class. Java methods are named by plain strings, so a renamed one
 * fails only when the call runs, not when this code is built. Apart from the ads id, this class
 * keeps no answer and asks again on each call.
 */
namespace Crunchway.Services;

/// <summary>Calls the app's Android side by name: the current activity and the bridge class.</summary>
public sealed class SdkUtils : Singleton<SdkUtils>
{
    /// <summary>
    /// Holds the ads id after GetGaID has fetched it.
    /// </summary>
    private string _gaidTemp = "";

    private static BridgeObject BridgeClass => Device.Class("com.tarnwick.plumet.CommonCoreUtil");

    /// <summary>
    /// This method and the short-named ones after it forward to the methods below that name the
    /// Java call.
    /// </summary>
    public bool GetAdTest() => GetAdTestAndroid();

    public bool GetAdDebug() => GetIsAdDebug();

    public bool GetUmTest() => GetUmTestAndroid();

    public bool GetUmDebug() => GetUmDebugAndroid();

    public string GetUmAppKey() => GetAndroidUmAppKey();

    public string[] GetAdParam() => GetAdParamAndroid();

    public bool IsABTestKey(string key, string value) => IsABTestAndroid(key, value);

    public string GetABTestKey(string key) => GetABTestAndroid(key);

    public bool GetAdTestAndroid() => Ask<bool>("getIsAdTest");

    public bool GetIsAdDebug() => Ask<bool>("getIsAdDebug");

    public bool GetUmTestAndroid() => Ask<bool>("getIsUmTest");

    public bool GetUmDebugAndroid() => Ask<bool>("getIsUmDebug");

    public string GetAndroidUmAppKey() => Ask<string>("getUmAppkey");

    public string[] GetAdParamAndroid() => Ask<string[]>("getAdParam");

    public bool IsABTestAndroid(string key, string value) => Ask<bool>("isABTestKey", key, value);

    public string GetABTestAndroid(string key) => Ask<string>("getABTestValue", key);

    /// <summary>
    /// Crosses the bridge only while _gaidTemp still has its initial value; afterwards the stored
    /// id is returned.
    /// </summary>
    public string GetGaID() => _gaidTemp == "" ? _gaidTemp = Ask<string>("getGoogleAdsID") : _gaidTemp;

    public string GetVersion() => Ask<string>("getVersion");

    public string GetVersionCode() => Ask<string>("getBuildId");

    public string GetPackName() => Ask<string>("getPackName");

    public void CloseGame() => GetMainActivity().Call("closeGame");

    public void AdjustTrackEvent(string eventName) => GetMainActivity().Call("adjustEvent", eventName);

    /// <summary>
    /// The map travels as two arrays in matching order, so a key and its value are found at the
    /// same index.
    /// </summary>
    public void AdjustTrackEventParam(string eventName, IReadOnlyDictionary<string, string> dic) =>
        GetMainActivity().Call("adjustEventParam", eventName, dic.Keys.ToArray(), dic.Values.ToArray());

    public string GetBuildBrand() => BridgeClass.Call<string>("GetBuildBrand");

    public float GetMemory() => BridgeClass.Call<float>("getMemory");

    public BridgeObject GetMainActivity()
    {
        Log.Error(Device.Class(Device.PlayerClass).ToString());
        // Looked up on each call, so this class holds no reference to an activity that has since
        // been replaced.
        return Device.CurrentActivity;
    }

    /// <summary>The instance that a class keeps in a static field of its own name.</summary>
    public BridgeObject GetAndroidClass(string package, string className) =>
        Device.Class($"{package}.{className}").Get<BridgeObject>(className);

    /// <summary>
    /// Only 0 vibrates; any other flag is ignored.
    /// </summary>
    public void Shake(int shakeFlag)
    {
        if (shakeFlag == 0)
            Device.Vibrate();
    }

    /// <summary>Android has no review prompt to open.</summary>
    public void GoToAppStoreReview() { }

    /// <summary>
    /// T has to fit the Java method's return type, as the compiler cannot check it. Without
    /// arguments, an empty array is passed.
    /// </summary>
    private T Ask<T>(string method, params object[] arguments) => GetMainActivity().Call<T>(method, arguments);
}
