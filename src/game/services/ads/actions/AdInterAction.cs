/*
 * Completes a show with true when the interstitial closes, then asks for the next one at once.
 */
namespace Quorvane;

public sealed class AdInterAction() : ReloadingAdAction(hearsRewards: false)
{
    public override void OnClose(string id)
    {
        _onComplete?.Invoke(true);
        Reload(id);
    }

    protected override void Reload(string id) => AdManager.Instance.LoadInterstitial(id);
}
