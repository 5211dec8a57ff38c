using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Crunchway.Content;

namespace Crunchway.Desktop.Tests;

/// <summary>A player at the running program, who has only the mouse and the picture.</summary>
/// <remarks>Places are given as in <see cref="Controls"/>.</remarks>
public sealed class Sitting : IDisposable
{
    private static readonly Vector2 LevelBadge = new(340, 100);

    private readonly Desk _desk;
    private readonly Letterbox _box;
    private long _window;
    private Vector2 _corner;

    public Sitting(Desk desk)
    {
        (_desk, _box, Program) = (desk, Letterbox.Within(desk.WindowSize), desk.Launch());
        try
        {
            WaitUntil(FindWindow);
            WaitForMainScreen();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess Program { get; }

    /// <summary>A pop-up dims the badge, and the loading screen has none.</summary>
    public bool SeesMainScreen => Sees(LevelBadge, Palette.Azure);

    /// <summary>Whether a good part of what is around a place has about that colour.</summary>
    public bool Sees(Vector2 place, Color color)
    {
        const int tolerance = 32;
        Color32 wanted = color;
        int[] offsets = [-36, -24, -12, 0, 12, 24, 36];
        var around = offsets.SelectMany(x => offsets.Select(y => ToDisplay(place + new Vector2(x, y)))).ToArray();
        return around.Select(pixel => _desk.Display.ColorAt(pixel.X, pixel.Y)).Count(IsWanted) > around.Length / 5;

        bool IsWanted(Color32 seen) => Math.Abs(seen.R - wanted.R) < tolerance
            && Math.Abs(seen.G - wanted.G) < tolerance && Math.Abs(seen.B - wanted.B) < tolerance;
    }

    public void WaitUntil(Func<bool> hasHappened, [CallerArgumentExpression(nameof(hasHappened))] string what = "") =>
        Patience.Until(what, () =>
        {
            if (Program.HasExited)
                Assert.Fail($"The game ended before {what}: {Program.WaitForExit()}");
            return hasHappened();
        });

    public void WaitForMainScreen() => WaitUntil(() =>
    {
        FindCorner();
        return SeesMainScreen;
    });

    public void Click(Vector2 place, int times = 1)
    {
        var (x, y) = ToDisplay(place);
        for (var i = 0; i < times; i++)
            _desk.Display.Click(x, y);
    }

    /// <summary>Clicks a button once it shows in its colour.</summary>
    public void Press(Vector2 button, Color color)
    {
        Patience.Until($"the button at {button} shows", () => Sees(button, color));
        Click(button);
    }

    /// <summary>For a button that takes no click in its first moments, in a list or under a fading video.</summary>
    public void PressUntilGone(Vector2 button, Color color)
    {
        WaitUntil(() => Sees(button, color));
        WaitUntil(() =>
        {
            Click(button);
            return !Sees(button, color);
        });
    }

    public void TapUntil(Func<bool> hasHappened, [CallerArgumentExpression(nameof(hasHappened))] string what = "") =>
        WaitUntil(() =>
        {
            Click(Controls.TapArea);
            return hasHappened();
        }, what);

    /// <summary>When the settings show, every earlier click has been dealt with.</summary>
    public void OpenSettings()
    {
        Click(Controls.Settings);
        WaitUntil(() => Sees(Controls.CloseSettings, Palette.Coral));
    }

    public void Minimise() => _desk.Display.Run($"xdotool windowminimize {_window}");

    public void Restore() => _desk.Display.Run($"wmctrl -i -a {_window}");

    public void Close()
    {
        _desk.Display.Run($"wmctrl -i -c {_window}");
        AssertEndsQuietly();
    }

    public void Interrupt(string signal)
    {
        Program.Signal(signal);
        AssertEndsQuietly();
    }

    public void Dispose() => Program.Dispose();

    private void AssertEndsQuietly()
    {
        Assert.Equal((0, ""), Program.WaitForExit());
        Assert.DoesNotContain($"{LogLevel.Exception}:", _desk.Log);
    }

    private bool FindWindow() =>
        long.TryParse(_desk.Display.Run($"xdotool search --onlyvisible --name ^{GameWindow.Title}$"), out _window);

    // The window manager may move the window after it has appeared.
    private void FindCorner()
    {
        var corner = Regex.Match(_desk.Display.Run($"xwininfo -id {_window}"), @"Corners: +\+(\d+)\+(\d+)").Groups;
        if (corner[0].Success)
            _corner = new Vector2(int.Parse(corner[1].Value), int.Parse(corner[2].Value));
    }

    private (int X, int Y) ToDisplay(Vector2 place)
    {
        var pixel = _corner + new Vector2(_box.X, _box.Y) + place * _box.Scale;
        return ((int)pixel.X, (int)pixel.Y);
    }
}
