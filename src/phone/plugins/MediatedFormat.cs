/*
 * Carries one ad format between the game and the ad network, naming a unit by its format and id at
 * each call. SetListener has to come before Load and Show, which throw without one. Subclasses
 * decide how a close and a failed show are reported.
 */
namespace Crunchway.Phone;

internal abstract class MediatedFormat<TListener>(AdFormat format, AdNetwork ads, Journal journal)
    : IMediatedFormat<TListener> where TListener : class, IMediatedAdListener
{
    protected const string ErrorCode = "1";

    private TListener? _listener;

    private TListener Listener => _listener ?? throw new InvalidOperationException($"{format} has no listener.");

    public void SetListener(TListener listener) => _listener = listener;

    public bool IsReady(string unitId) => ads.IsReady(new AdUnit(format, unitId));

    public void Load(string unitId, IReadOnlyDictionary<string, string> request)
    {
        journal.Note($"Mediation.Load{format}", unitId, request);
        // Read before the network is asked, so a missing listener throws here, and one set later
        // does not get this load's outcome.
        var listener = Listener;
        ads.Load(
            new AdUnit(format, unitId),
            loaded: () => listener.OnLoaded(unitId),
            failed: message => listener.OnLoadFailed(unitId, ErrorCode, message));
    }

    public void Show(string unitId)
    {
        journal.Note($"Mediation.Show{format}", unitId);
        var listener = Listener;
        ads.Show(
            new AdUnit(format, unitId),
            shown: () => listener.OnPlayStarted(unitId),
            closed: () =>
            {
                // The end of play comes before anything the subclass reports about the close.
                listener.OnPlayEnded(unitId);
                ReportClose(listener, unitId);
            },
            failed: message => ReportFailure(listener, unitId, message));
    }

    protected abstract void ReportClose(TListener listener, string unitId);

    protected abstract void ReportFailure(TListener listener, string unitId, string message);
}
