/*
 * Adds showing, its failure and closing to the shared mediated-ad callbacks.
 */
namespace Crunchway.Engine;

public interface IMediatedInterstitialListener : IMediatedAdListener
{
    void OnShown(string unitId) { }

    void OnShowFailed(string unitId);

    void OnClosed(string unitId);
}
