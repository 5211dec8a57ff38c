using Crunchway.Phone;

namespace Crunchway.Playtest;

/// <summary>What a <see cref="ScriptedGame"/> starts with.</summary>
public sealed record GameSetup
{
    public Save Save { get; init; } = Save.Fresh;

    public int Seed { get; init; } = 1;

    public bool TestMode { get; init; }

    public bool NoSdk { get; init; }

    public PhoneOptions Phone { get; init; } = new() { AnalyticsKey = GameGlobalData.AD_UMENKEY };

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Stays the caller's to dispose.</summary>
    public IRenderer? Renderer { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>The folder that holds "assets".</summary>
    public string PackageFolder { get; init; } = AppContext.BaseDirectory;
}
