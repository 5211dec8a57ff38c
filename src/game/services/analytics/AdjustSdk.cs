namespace Quorvane;

/// <summary>Attribution events, which the Android side passes on.</summary>
public sealed class AdjustSdk : Singleton<AdjustSdk>
{
    public void TrackEvent(string eventName) => SdkUtils.Instance.AdjustTrackEvent(eventName);

    public void TrackEventParam(string eventName, IReadOnlyDictionary<string, string> dic) =>
        SdkUtils.Instance.AdjustTrackEventParam(eventName, dic);
}
