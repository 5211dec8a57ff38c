using Crunchway.Core;
using Crunchway.Phone;

namespace Crunchway.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record DesktopOptions(string DataFolder)
{
    public PixelSize? Size { get; init; }

    public LaunchOptions Game { get; init; } = new();

    public PhoneOptions Phone { get; init; } = new();
}
