namespace Crunchway.Phone;

/// <summary>The app's activity: its switches, what it knows of the app, and ads by numbered position.</summary>
internal sealed class Activity(PhoneOptions options, Vibrator vibrator, AdNetwork ads, Journal journal)
    : AndroidObject("crunchway.app.Activity", journal)
{
    private AdListener? _adListener;

    public bool GetIsAdTest() => options.AdTest;

    public bool GetIsAdDebug() => options.AdDebug;

    public bool GetIsUmTest() => options.AnalyticsTest;

    public bool GetIsUmDebug() => options.AnalyticsDebug;

    public string GetUmAppkey() => options.AnalyticsKey;

    public string[] GetAdParam() => [];

    /// <summary>No experiment is running, so every key has the empty value.</summary>
    public string GetABTestValue(string key) => "";

    public bool IsABTestKey(string key, string value) => GetABTestValue(key) == value;

    /// <summary>All zeros, as for a user who has opted out of tracking.</summary>
    public string GetGoogleAdsID() => Guid.Empty.ToString();

    public string GetVersion() => "1.0";

    public string GetBuildId() => "1";

    public string GetPackName() => "crunchway.app";

    public void AdjustEvent(string name) => Trace("adjustEvent", name);

    public void AdjustEventParam(string name, string[] keys, string[] values) =>
        Trace("adjustEventParam", name, keys, values);

    public void CloseGame() => Trace("closeGame");

    public void ShowSplash() => Trace("ShowSplash");

    public BridgeObject? GetSystemService(string name) => name == "vibrator" ? vibrator : null;

    public bool CancelVibrator()
    {
        vibrator.Cancel();
        return true;
    }

    public void ADSDKInit(BridgeObject listener) => _adListener = AdListener.Start(listener, ads);

    public void Request(int position) => _adListener?.Load(At(position));

    public void ShowAD(int position) => _adListener?.Show(At(position));

    public bool IsLoadedAD(int position) => ads.IsReady(At(position));

    private static AdUnit At(int position) => new(AdFormat.Video, Journal.Describe(position));
}
