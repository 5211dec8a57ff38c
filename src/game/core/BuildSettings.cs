namespace Crunchway.Core;

/// <summary>
/// The values that differ from one publisher's build to the next. The keys and ad placements are settings of the
/// build (BuildSettings.props), so that no one need write them into a tracked file.
/// </summary>
public static partial class BuildSettings
{
    public const string AnalyticsChannel = "release";

    public const string StorePage = "https://store.example/crunchway";
    public const string GameServerHost = "";
    public const string PublicPageUrl = "";
}
