namespace Crunchway.Core;

/// <summary>The values that differ from one publisher's build to the next. These are placeholders.</summary>
public static class BuildSettings
{
    public const string AdAppKey = "a0000000000000";
    public const string AdSecret = "00000000000000000000000000000000";
    public const string AnalyticsKey = "000000000000000000000000";
    public const string AnalyticsChannel = "release";

    public const string BackupInterstitialPlacement = "b0000000000001";
    public const string SecondVideoPlacement = "b0000000000002";
    public const string BackupVideoPlacement = "b0000000000003";

    public const string StorePage = "https://store.example/crunchway";
    public const string GameServerHost = "";
    public const string PublicPageUrl = "";

    public const byte BundleKey = 0x5A;
    public const string TextKey = "placeholder";
}
