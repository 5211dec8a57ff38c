/*
 * Starts the desktop game on a save in a temporary folder and measures its frames one by one.
 * RunToMainScreen has to come first, because it also stops frames from waiting for the display.
 * After that TimeScene and TimeEmptyFrame can be called in turn on the same game; both collect
 * samples through Time and reduce them with Rank. A game that ends early stops the bench with an
 * exception.
 */
using System.Diagnostics;
using Crunchway.Desktop;
using Silk.NET.OpenGL;

namespace Crunchway.Playtest;

/// <summary>Times the desktop program itself, in its window.</summary>
public sealed class WindowBench : IDisposable
{
    private const int FramesToSettle = 20 * 60;
    private const int FramesToWarmUp = 90;
    private const int FramesToTime = 600;

    private static readonly PixelSize Size = new(540, 960);

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("crunchway-");
    private readonly DesktopGame _game;
    private readonly TimeSpan _ownSetUp;

    public WindowBench(Func<Save> makeSave)
    {
        var started = Stopwatch.GetTimestamp();

        // Only so that it learns the first values, for the games that come after this one.
        GameStatics.Reset();
        var file = new PreferenceFile(Path.Join(_dataFolder.FullName, "prefs.json"), new MemoryLog());
        // The save has to be in the folder before the game below is created on it.
        file.Save(makeSave().ToPreferences());
        _ownSetUp = Stopwatch.GetElapsedTime(started);

        _game = new DesktopGame(new DesktopOptions(_dataFolder.FullName) { Size = Size });
    }

    /// <returns>The seconds since the process started, less those that the bench took to write its save.</returns>
    public double RunToMainScreen()
    {
        while (!Scenes.AllObjects().Any(IsMainScreen))
        {
            ThrowIfOver();
            _game.RunFrameWhenDue();
        }
        // Otherwise a 60 Hz display would hold each frame at about 16.7 ms, whatever it cost.
        _game.Window.WaitForDisplayRefresh(false);
        return (DateTime.Now - Process.GetCurrentProcess().StartTime - _ownSetUp).TotalSeconds;
    }

    public SceneFigures TimeScene(int sceneId)
    {
        // The obstacles of the scene before have to be left behind first.
        WheelSceneManager.Instance.SetCurSceneId(sceneId);
        // Undrawn and with the samples thrown away: this only moves the game on. The drawn warm-up
        // after it keeps first-use costs, such as compiling methods, out of the timed frames.
        Time(FramesToSettle, () => _game.Runtime.RunFrame(ScriptedGame.FrameTime, draw: false));
        Time(FramesToWarmUp, DrawFrame);

        var (milliseconds, bytes) = Time(FramesToTime, DrawFrame);
        return new SceneFigures(sceneId, Rank(milliseconds, 0.5), Rank(milliseconds, 0.99), Rank(bytes, 0.5));
    }

    /// <summary>The milliseconds that clearing and showing the window take by themselves.</summary>
    public double TimeEmptyFrame() => Rank(Time(FramesToTime, DrawNothing).Milliseconds, 0.5);

    public void Dispose()
    {
        // The game is closed while its data folder still exists.
        _game.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    private static bool IsMainScreen(SceneObject candidate) =>
        candidate.ActiveInHierarchy && candidate.GetComponent<MainViewComponent>() is not null;

    /// <summary>
    /// Takes a measured value, without interpolation: of 600 sorted values, 0.5 picks index 300 and
    /// 0.99 picks index 594, with five slower ones above it. The share must stay below 1, or the
    /// index would pass the end.
    /// </summary>
    private static double Rank(double[] values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Length * share)), 2);

    private (double[] Milliseconds, double[] Bytes) Time(int frames, Action runFrame)
    {
        // Allocated before the loop, so that the arrays do not count towards a frame's bytes.
        var (milliseconds, bytes) = (new double[frames], new double[frames]);
        for (var i = 0; i < frames; i++)
        {
            ThrowIfOver();
            // Only this thread's allocations are counted; what other threads allocate during the
            // frame does not show.
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            runFrame();
            milliseconds[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return (milliseconds, bytes);
    }

    private void DrawFrame()
    {
        BenchCommand.TapNowAndThen(_game.Runtime);
        _game.RunFrame(ScriptedGame.FrameTime);
    }

    private void DrawNothing()
    {
        _game.Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        _game.Window.Present();
    }

    /// <summary>
    /// Checked before each frame, so that frames of a game that has ended are not taken for fast
    /// ones.
    /// </summary>
    private void ThrowIfOver()
    {
        if (_game.IsOver || _game.Runtime.Failure is not null)
            throw new CannotRunException("The game ended before the bench did.");
    }
}
