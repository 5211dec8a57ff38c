/*
 * Turns analytics calls into journal lines. Nearly all go through Record, which notes the call for
 * the journal's listener and, while logging is enabled, also traces it; the trace reaches the log
 * only if the journal is in debug mode too.
 */
namespace Crunchway.Phone;

/// <summary>Analytics that go no further than the log, and only while the game has switched that on.</summary>
internal sealed class AnalyticsSdk(Journal journal) : IAnalyticsSdk
{
    private bool _isLogEnabled;

    /// <summary>
    /// Bypasses Record so that the app key goes to the listener but not to the log.
    /// </summary>
    public void Start(string appKey, string channel) => journal.Note("Analytics.Start", appKey, channel);

    public void SetLogEnabled(bool enabled)
    {
        // Set before recording, so the call that switches logging on is itself traced and the one
        // that switches it off is not.
        _isLogEnabled = enabled;
        Record("SetLogEnabled", enabled);
    }

    public void Event(string id) => Record("Event", id);

    public void Event(string id, string label) => Record("Event", id, label);

    /// <summary>
    /// A missing value is left out of the line altogether and not written as an empty third
    /// argument.
    /// </summary>
    public void Event(string id, IReadOnlyDictionary<string, string> attributes, int? value = null) =>
        Record("Event", value is null ? [id, attributes] : [id, attributes, value]);

    public void StartLevel(string level) => Record("StartLevel", level);

    public void FinishLevel(string level) => Record("FinishLevel", level);

    public void FailLevel(string level) => Record("FailLevel", level);

    private void Record(string method, params object?[] arguments)
    {
        journal.Note("Analytics." + method, arguments);
        if (_isLogEnabled)
            journal.Trace("Analytics." + method, arguments);
    }
}
