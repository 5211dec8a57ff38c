namespace Crunchway.Desktop.Tests;

/// <summary>One player's machine: a display and a data folder, on which the real program is started.</summary>
public sealed class Desk(bool windowManager = true, bool openGl = true) : IDisposable
{
    public VirtualDisplay Display { get; } = new(windowManager, openGl);

    public TempFolder Data { get; } = new();

    public string ProgramFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>Small, because every pixel is drawn in software.</summary>
    public PixelSize WindowSize { get; init; } = new(270, 480);

    /// <summary>More of the program's options, such as "--ad-debug".</summary>
    public List<string> Options { get; } = [];

    /// <summary>A null value removes the variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["LANG"] = "en_US.UTF-8",
        ["LANGUAGE"] = null,
        ["LC_ALL"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
        ["SDL_AUDIO_DRIVER"] = "none at all",
    };

    /// <summary>
    /// Whether a write past the limit of a file's size fails, as it would on a full disk, instead of killing the
    /// program.
    /// </summary>
    public bool SurvivesFileLimit { get; init; }

    public Save Saved
    {
        get => Save.Of(SaveFile.Load());
        set => SaveFile.Save(value.ToPreferences());
    }

    public string Log => File.ReadAllText(Data["game.log"]);

    private PreferenceFile SaveFile => new(Data["prefs.json"], new MemoryLog());

    // Tests that a shell runs in the background ignore SIGINT, and the game would inherit that.
    public ChildProcess Launch(string? dataFolder = null) => new("env",
        [
            "--default-signal=INT", SurvivesFileLimit ? "--ignore-signal=XFSZ" : "--default-signal=XFSZ",
            "dotnet", Path.Join(ProgramFolder, "Crunchway.Desktop.dll"),
            "--data-dir", dataFolder ?? Data.Location, "--size", $"{WindowSize.Width}x{WindowSize.Height}",
            .. Options,
        ],
        [("DISPLAY", Display.Name), .. Variables.Select(variable => (variable.Key, variable.Value))]);

    /// <summary>Starts the game and waits for its main screen.</summary>
    public Sitting Play() => new(this);

    public void Dispose()
    {
        Display.Dispose();
        Data.Dispose();
    }
}
