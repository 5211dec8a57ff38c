namespace Crunchway.Phone;

public sealed record PhoneOptions
{
    public bool AdTest { get; init; }

    public bool AdDebug { get; init; }

    public bool AnalyticsTest { get; init; }

    public bool AnalyticsDebug { get; init; }

    public string AnalyticsKey { get; init; } = "";

    /// <summary>Calls back on a thread of its own, as a phone does; else in the frame, repeatably.</summary>
    public bool OwnThread { get; init; }

    public string OperatingSystem { get; init; } = "Android OS 13 / API-33 (stand-in)";
}
