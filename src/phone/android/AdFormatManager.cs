namespace Crunchway.Phone;

/// <summary>The Android side's class for one ad format. It shows the ad that was asked for last.</summary>
internal sealed class AdFormatManager(AdFormat format, AdManagerHolder holder, AdNetwork ads, Journal journal)
    : AndroidObject($"com.toutiao.ads.TouTiao{AdListener.TypeOf(format)}AdManager", journal)
{
    private AdUnit _unit = new(format, "");

    public void LoadAd(string placementId)
    {
        _unit = _unit with { Id = placementId };
        holder.Listener?.Load(_unit);
    }

    public void ShowAd() => holder.Listener?.Show(_unit);

    public bool TouTiaoIsReady() => ads.IsReady(_unit);

    public void RemoveAd() => ads.Discard(_unit);
}
