namespace Quorvane;

/// <summary>What a back end is set up with: the keys, and each format's placements and listener.</summary>
public sealed class AdArgs
{
    public string Appkey = "";
    public string Appsecret = "";
    public string Appchannel = "";
    public string UMKey = "";

    public string[]? BannerIDs;
    public string[]? InterstitialIDs;
    public string[]? VideoIDs;

    public AdEventListen BannerEvent = new();
    public AdEventListen InterstitialEvent = new();
    public AdEventListen VideoEvent = new();
}
