using System.Reflection;

namespace Crunchway.Engine;

/// <summary>Everything that the engine is given from outside: by the desktop program, a test or a tool.</summary>
public sealed record Host
{
    public required ILogSink Log { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    /// <summary>The folder for the files that the game writes.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds the package's "assets" folder.</summary>
    public string PackageFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Without one, the game runs unseen.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Without one, the game runs unheard.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Without one, every call through <see cref="Device"/> fails.</summary>
    public IPhone? Phone { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public int? Seed { get; init; }

    /// <summary>The date at which a hand-turned clock starts; unset, the machine's clock tells the date.</summary>
    public DateTime? StartedAt { get; init; }

    /// <summary>The one assembly besides the engine's whose components a stored template may hold.</summary>
    public Assembly? GameAssembly { get; init; }

    public IReadOnlyDictionary<string, int> LayerNames { get; init; } = new Dictionary<string, int>();

    /// <summary>Gets each scene's contents before anything in it wakes.</summary>
    public Action<SceneObject>? PrepareScene { get; init; }

    /// <summary>Puts the reason on the screen when the game fails; see <see cref="Runtime.Failure"/>.</summary>
    public Action<string>? ShowFailure { get; init; }
}
