/*
 * Loads, checks and shows one kind of mediated ad, addressed by unit id.
 */
namespace Crunchway.Engine;

public interface IMediatedFormat<in TListener>
{
    void SetListener(TListener listener);

    void Load(string unitId, IReadOnlyDictionary<string, string> request);

    bool IsReady(string unitId);

    void Show(string unitId);
}
