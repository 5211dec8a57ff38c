namespace Crunchway.Engine;

/// <summary>Hears of the ads that are views instead of videos: banners and still interstitials.</summary>
public interface IExpressViewLoadListener : IExpressLoadListener<IExpressBanner>
{
    void OnInterstitialLoaded();
}
