/*
 * Reports the close of an interstitial with no word of a reward, and a failed show by its unit id
 * alone, without the message.
 */
namespace Crunchway.Phone;

internal sealed class MediatedInterstitial(AdNetwork ads, Journal journal)
    : MediatedFormat<IMediatedInterstitialListener>(AdFormat.Interstitial, ads, journal)
{
    protected override void ReportClose(IMediatedInterstitialListener listener, string unitId) =>
        listener.OnClosed(unitId);

    protected override void ReportFailure(IMediatedInterstitialListener listener, string unitId, string message) =>
        listener.OnShowFailed(unitId);
}
