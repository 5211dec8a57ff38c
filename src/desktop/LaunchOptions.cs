namespace Crunchway.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    public PixelSize? Size { get; init; }

    public bool TestMode { get; init; }

    public bool NoSdk { get; init; }

    public bool AdTest { get; init; }

    public bool AdDebug { get; init; }

    public bool AnalyticsTest { get; init; }

    public bool AnalyticsDebug { get; init; }
}
