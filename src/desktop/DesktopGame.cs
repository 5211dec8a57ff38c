using Crunchway.Core;
using Crunchway.Phone;

namespace Crunchway.Desktop;

/// <summary>The game with what a desktop gives it: a window, a speaker, a data folder and a stand-in phone.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly DataFolder _folder;
    private readonly GlRenderer _renderer;
    private readonly Speaker? _speaker;
    private readonly StandInPhone _phone;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer = new();

    /// <exception cref="CannotRunException">The data folder or the display will not do.</exception>
    public DesktopGame(DesktopOptions options)
    {
        _folder = new DataFolder(options.DataFolder);
        CrunchwayGame.WarmUp();
        Window = new GameWindow(options.Size);
        _renderer = new GlRenderer(Window.Gl, Window.Pixels);
        _speaker = Speaker.Open(_folder.Log);
        _phone = new StandInPhone(options.Phone with { AnalyticsKey = GameGlobalData.AD_UMENKEY, OwnThread = true });

        var host = new Host
        {
            Log = _folder.Log,
            Preferences = _folder.Preferences,
            DataFolder = _folder.Location,
            Renderer = _renderer,
            Audio = _speaker,
            Phone = _phone,
            Language = Locale.Preferred(),
        };
        Runtime = CrunchwayGame.Start(host, options.Game);
        _events = new WindowEvents(Window, Runtime);

        Window.WaitForDisplayRefresh(true);
        if (Resources.Load<Texture>("WindowIcon") is { } icon)
            Window.SetIcon(icon);

        // Only the debug panel has text fields, and asking for text can bring up an on-screen keyboard.
        if (options.Game.TestMode)
            Window.AcceptTyping();
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    public bool IsOver => _events.WantsToQuit;

    public void RunFrameWhenDue() => RunFrame(_pacer.WaitForFrame(Runtime.TargetFrameRate));

    public void RunFrame(float seconds)
    {
        _events.Pump();
        if (_events.WantsToQuit)
            return;

        _renderer.Resize(Window.Pixels);
        Runtime.RunFrame(seconds);
        Window.Present();
    }

    /// <summary>Ends the game, which saves it.</summary>
    /// <returns>Whether the progress is on the disk.</returns>
    public bool Quit()
    {
        Runtime.Quit();
        return _folder.Preferences.HasSaved;
    }

    public void Dispose()
    {
        Runtime.Quit();
        _events.Dispose();
        _phone.Dispose();
        _speaker?.Dispose();
        Window.Dispose();
        _folder.Dispose();
    }
}
