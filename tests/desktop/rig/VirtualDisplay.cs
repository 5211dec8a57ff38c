namespace Crunchway.Desktop.Tests;

/// <summary>An X server of the test's own, whose picture can be read from a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 800;
    private const int Height = 800;

    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    public VirtualDisplay(bool windowManager = true, bool openGl = true)
    {
        _server = new ChildProcess("Xvfb", [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Location,
            "-nolisten", "tcp", "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX",
        ]);
        Name = $":{_server.ReadLine()}";
        if (!windowManager)
            return;

        // Openbox announces itself before it listens; it runs its start-up command once it does.
        _windowManager = new ChildProcess(
            "openbox", ["--sm-disable", "--startup", $"touch {_folder["managed"]}"],
            ("DISPLAY", Name), ("HOME", _folder.Location));
        Patience.Until("the window manager is up", () => File.Exists(_folder["managed"]));
    }

    public string Name { get; }

    /// <summary>Runs a tool on this display and gives what it printed.</summary>
    public string Run(string commandLine)
    {
        var words = commandLine.Split(' ');
        using var tool = new ChildProcess(words[0], words[1..], ("DISPLAY", Name));
        return tool.WaitForExit().Output;
    }

    /// <summary>The press is released at once, as a tap on a trackpad is.</summary>
    public void Click(int x, int y)
    {
        Run($"xdotool mousemove {x} {y} click --delay 1 1");
        if (_windowManager is null)
            return;

        // Openbox hands each press on, and loses some when several wait for it. It works in order, so once it has
        // changed the number of desktops it is done with this one.
        var desktops = DesktopCount() == "1" ? "2" : "1";
        Run($"xdotool set_num_desktops {desktops}");
        Patience.Until("the window manager has caught up", () => DesktopCount() == desktops);

        string DesktopCount() => Run("xdotool get_num_desktops").Trim();
    }

    public Color32 ColorAt(int x, int y)
    {
        // The file is a header followed by the pixels, each as blue, green, red and a spare byte.
        using var screen = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4 * (Width * (Height - y) - x));
        return new Color32(pixel[2], pixel[1], pixel[0]);
    }

    public void Dispose()
    {
        _windowManager?.Dispose();

        // Asked rather than killed, so that it removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
