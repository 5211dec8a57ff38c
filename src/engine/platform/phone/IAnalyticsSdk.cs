/*
 * Reports named events, with optional labels, attributes or values, and the start, finish or
 * failure of levels to an analytics service.
 */
namespace Crunchway.Engine;

public interface IAnalyticsSdk
{
    void Start(string appKey, string channel);

    void SetLogEnabled(bool enabled);

    void Event(string id);

    void Event(string id, string label);

    void Event(string id, IReadOnlyDictionary<string, string> attributes, int? value = null);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);
}
