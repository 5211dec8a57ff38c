/*
 * Reloads the banner when the base class's timer runs out after an error.
 */
using Quorvane;

public sealed class AdBannerAction() : ReloadingAdAction(hearsRewards: true)
{
    protected override void Reload(string id) => AdManager.Instance.LoadBanner(id);
}
