/*
 * Adds the reward, which closing reports too, to the shared callbacks.
 */
namespace Crunchway.Engine;

public interface IMediatedVideoListener : IMediatedAdListener
{
    void OnRewarded(string unitId);

    void OnClosed(string unitId, bool isRewarded);
}
