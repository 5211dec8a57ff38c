/*
 * Turns the plugin's start, video and interstitial reports into calls on the main thread. The
 * video listener passes them to delegates supplied by the back end, while the interstitial
 * listener looks up the format's events in the ad arguments itself.
 */
using Quorvane;

namespace Crunchway.Services;

// The plugin calls these on its own thread; they hand every report over to the main one.
public sealed partial class TopOnSDK
{
    private sealed class InitListener(Action<bool, string> InitCallback) : IMediationStartListener
    {
        public void OnStarted() => Answer(true, "Developer Develop callback SDK initSuccess");

        public void OnStartFailed(string message) => Answer(false, "Developer callback SDK initFail:" + message);

        /// <summary>
        /// The text goes to the log alone: the callback gets the verdict with an empty message.
        /// </summary>
        private void Answer(bool success, string line)
        {
            Log.Info(line);
            MainThread.Enqueue(() => InitCallback(success, ""));
        }
    }

    private sealed class UpArpuCallbackListener : IMediatedVideoListener
    {
        /// <summary>
        /// All five are required at creation, so the calls below need no null checks.
        /// </summary>
        public required Action<string> OnLoad;
        public required Action<string> OnClose;
        public required Action<string, bool> OnCloseVideo;
        public required Action<string> OnRewardCallBack;
        public required Action<string, string> OnErrorCallBack;

        public void OnLoaded(string unitId) => MainThread.Enqueue(() => OnLoad(unitId));

        public void OnLoadFailed(string unitId, string code, string message) =>
            MainThread.Enqueue(() => OnErrorCallBack(unitId, message));

        /// <summary>
        /// A failed play takes the same way as a failed load, and the code is dropped in both.
        /// </summary>
        public void OnPlayFailed(string unitId, string code, string message) => OnLoadFailed(unitId, code, message);

        public void OnRewarded(string unitId) => MainThread.Enqueue(() => OnRewardCallBack(unitId));

        /// <summary>
        /// Carries the plugin's own verdict, so a video closed too early for a reward arrives as
        /// false.
        /// </summary>
        public void OnClosed(string unitId, bool isRewarded) =>
            MainThread.Enqueue(() => OnCloseVideo(unitId, isRewarded));
    }

    private sealed class InterstitalCallback(AdArgs _adArgs) : IMediatedInterstitialListener
    {
        public void OnLoaded(string unitId) => Raise(events => events.OnLoad?.Invoke(unitId));

        public void OnLoadFailed(string unitId, string code, string message) => Fail(unitId, message);

        public void OnPlayFailed(string unitId, string code, string message) => Fail(unitId, message);

        /// <summary>
        /// The plugin gives no message here, so a fixed text takes its place.
        /// </summary>
        public void OnShowFailed(string unitId) => Fail(unitId, "onInterstitialAdFailedToShow");

        public void OnClosed(string unitId) => Raise(events => events.OnClose?.Invoke(unitId));

        private void Fail(string unitId, string message) => Raise(events => events.OnError?.Invoke(unitId, message));

        /// <summary>
        /// The placement check runs on the main thread together with the report. With null or empty
        /// InterstitialIDs the report is dropped, in line with the rule of ListingBackEnd.
        /// </summary>
        private void Raise(Action<AdEventListen> report) => MainThread.Enqueue(() =>
        {
            if (_adArgs.InterstitialIDs is [_, ..])
                report(_adArgs.InterstitialEvent);
        });
    }
}
