/*
 * Holds the callbacks that mediated videos and interstitials share, each given its unit id, on the
 * plugin's own thread.
 */
namespace Crunchway.Engine;

public interface IMediatedAdListener
{
    void OnLoaded(string unitId);

    void OnLoadFailed(string unitId, string code, string message);

    void OnPlayFailed(string unitId, string code, string message);

    void OnPlayStarted(string unitId) { }

    void OnPlayEnded(string unitId) { }

    void OnClicked(string unitId) { }
}
