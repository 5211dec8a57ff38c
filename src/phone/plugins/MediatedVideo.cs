/*
 * Reports the close of a video as a reward and then a rewarded close, in that order; a failed show
 * gives an error and no reward.
 */
namespace Crunchway.Phone;

internal sealed class MediatedVideo(AdNetwork ads, Journal journal)
    : MediatedFormat<IMediatedVideoListener>(AdFormat.Video, ads, journal)
{
    protected override void ReportClose(IMediatedVideoListener listener, string unitId)
    {
        listener.OnRewarded(unitId);
        listener.OnClosed(unitId, isRewarded: true);
    }

    protected override void ReportFailure(IMediatedVideoListener listener, string unitId, string message) =>
        listener.OnPlayFailed(unitId, ErrorCode, message);
}
