/*
 * Drives ads by calling methods of the Android activity by name. Init fetches the activity, hands
 * it a callback object and requests every listed placement whose id is a plain number. Reports
 * about rewarded videos arrive through the onAd methods, move to the main thread and go to the
 * video listener, and each close requests the same position again.
 */
using System.Globalization;
using Quorvane;

namespace Crunchway.Services;

/// <summary>A back end on the activity's own ad methods, which know placements as numbered positions.</summary>
public sealed class KestrineSDK : ListingBackEnd
{
    /// <summary>
    /// No handler is bound to it here, so its reports end as trace lines.
    /// </summary>
    private readonly RequestCallback mSDKCallbackListener = new();
    private BridgeObject? javaClass;
    private BridgeObject? currentActivity;

    public override void Init(AdArgs args, Action<bool, string>? callback)
    {
        _adArgs = args;
        javaClass = Device.Class(Device.PlayerClass);
        currentActivity = javaClass.Get<BridgeObject?>("currentActivity");
        // Needs currentActivity from the line above: CallAndroidMethod quietly does nothing while
        // that is null.
        CallAndroidMethod("ADSDKInit", mSDKCallbackListener);
        // The format is ignored, as the activity knows positions only: "3" requests position 3,
        // while "abc" is skipped.
        ListPlacements((_, ids) => ids.ForEach(id => AtPosition(id, ADRequest)));
        callback?.Invoke(true, "");
    }

    public override void ShowVideo(string id, string scene)
    {
        base.ShowVideo(id, scene);
        AtPosition(id, ADShow);
    }

    public override void ShowInterstitial(string id, string scene)
    {
        base.ShowInterstitial(id, scene);
        AtPosition(id, ADShow);
    }

    /// <summary>
    /// "12" asks the activity about position 12. An empty id, "-1" or a number too large for an int
    /// has no position and counts as not ready.
    /// </summary>
    public override bool IsLoad(string id) => PositionOf(id) is { } position && IsADLoaded(position);

    /// <summary>
    /// The callback object keeps a flag of its own, so both are set together.
    /// </summary>
    public override void SetDebug(bool isDebug) => _isDebug = mSDKCallbackListener.IsDebug = isDebug;

    public void ADRequest(int id)
    {
        Trace(RequestTrace);
        CallAndroidMethod("request", id);
    }

    public void ADShow(int id)
    {
        Trace(ShowTrace);
        CallAndroidMethod("ShowAD", id);
    }

    public bool IsADLoaded(int id) => currentActivity?.Call<bool>("isLoadedAD", id) ?? false;

    public void CallAndroidMethod(string methodName, params object[] args) => currentActivity?.Call(methodName, args);

    /// <summary>
    /// Reward and close share one queued action, so the listener hears of the reward first.
    /// </summary>
    public void onAdRewarded(int adPos) => MainThread.Enqueue(() =>
    {
        RaiseReward(IdOf(adPos));
        CloseAndRequest(adPos);
    });

    public void onAdDontRewarded(int adPos) => MainThread.Enqueue(() => CloseAndRequest(adPos));

    public void onAdLoadWithPos(int adPos) => MainThread.Enqueue(() => RaiseLoad(RequestCallback.Reward, IdOf(adPos)));

    private static string IdOf(int position) => position.ToString(CultureInfo.InvariantCulture);

    // Digits alone: the number parser would also take a sign or spaces around it.
    private static int? PositionOf(string id) =>
        id.Length > 0 && id.All(char.IsAsciiDigit) && int.TryParse(id, CultureInfo.InvariantCulture, out var position)
            ? position
            : null;

    private static void AtPosition(string id, Action<int> action)
    {
        if (PositionOf(id) is { } position)
            action(position);
    }

    private void CloseAndRequest(int adPos)
    {
        // With no video placement listed, there is neither a close report nor a new request.
        if (Listed(RequestCallback.Reward) is not var (events, _))
            return;

        events.OnClose?.Invoke(IdOf(adPos));
        ADRequest(adPos);
    }
}
