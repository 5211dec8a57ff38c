namespace Crunchway.Phone;

/// <summary>The app's activity: its switches, what it knows of the app, and ads by numbered position.</summary>
internal sealed class Activity(PhoneOptions options, Vibrator vibrator, AdNetwork ads, Journal journal)
    : AndroidObject("crunchway.app.Activity", journal)
{
    private AdListener? _adListener;

    public bool getIsAdTest() => options.AdTest;

    public bool getIsAdDebug() => options.AdDebug;

    public bool getIsUmTest() => options.AnalyticsTest;

    public bool getIsUmDebug() => options.AnalyticsDebug;

    public string getUmAppkey() => options.AnalyticsKey;

    public string[] getAdParam() => [];

    /// <summary>No experiment is running, so every key has the empty value.</summary>
    public string getABTestValue(string key) => "";

    public bool isABTestKey(string key, string value) => getABTestValue(key) == value;

    /// <summary>All zeros, as for a user who has opted out of tracking.</summary>
    public string getGoogleAdsID() => Guid.Empty.ToString();

    public string getVersion() => "1.0";

    public string getBuildId() => "1";

    public string getPackName() => "crunchway.app";

    public void adjustEvent(string name) => Trace("adjustEvent", name);

    public void adjustEventParam(string name, string[] keys, string[] values) =>
        Trace("adjustEventParam", name, keys, values);

    public void closeGame() => Trace("closeGame");

    public void ShowSplash() => Trace("ShowSplash");

    public BridgeObject? getSystemService(string name) => name == "vibrator" ? vibrator : null;

    public bool cancelVibrator()
    {
        vibrator.cancel();
        return true;
    }

    public void ADSDKInit(BridgeObject listener) => _adListener = AdListener.Start(listener, ads);

    public void request(int position) => _adListener?.Load(At(position));

    public void ShowAD(int position) => _adListener?.Show(At(position));

    public bool isLoadedAD(int position) => ads.IsReady(At(position));

    private static AdUnit At(int position) => new(AdFormat.Video, Journal.Describe(position));
}
