/*
 * Times the chosen scenes in a real window, then takes the figures that need no window, and prints
 * them all as tables and JSON. Run sets the order: the window is closed before the idle processor
 * and the unseen simulation are measured, so that it does not compete with them. The scene with
 * the slowest median frame supplies the frame figures and the save for the unseen run.
 * TapNowAndThen gives the windowed and the unseen runs the same input.
 */
using System.CommandLine;
using System.Diagnostics;
using Crunchway.Content;
using Crunchway.Desktop;

namespace Crunchway.Playtest;

public static class BenchCommand
{
    private const int FramesBetweenTaps = 10;
    private const int SimulatedSeconds = 300;
    private const int BeyondTopLevel = 1001;

    /// <summary>
    /// Ids count from 1, so scene 1 is the first entry of the lineup.
    /// </summary>
    private static readonly int[] SceneIds = [.. Enumerable.Range(1, Lineup.Scenes.Count)];

    public static Command Create()
    {
        var scene = new Option<int?>("--scene") { Description = "Time only this scene", HelpName = "N" };
        scene.AcceptOnlyFromAmong([.. SceneIds.Select(id => $"{id}")]);
        var command = new Command(
            "bench", "Times every scene at top speed in a 540x960 window, uncapped, and the idle game.") { scene };
        // The option is nullable so that leaving it out can be told from a number; null selects
        // all the scenes.
        command.SetAction(parsed => Run(parsed.GetValue(scene) is { } only ? [only] : SceneIds));
        return command;
    }

    /// <summary>
    /// Press and release both come before the next frame is run. Callers must advance the frame
    /// count between calls, or the same frame would tap again.
    /// </summary>
    internal static void TapNowAndThen(Runtime runtime)
    {
        if (Time.FrameCount % FramesBetweenTaps != 0)
            return;

        runtime.Input.PressPointer(Screen.Size / 2);
        runtime.Input.ReleasePointer(Screen.Size / 2);
    }

    /// <summary>
    /// Needs at least one id, since the first one decides the scene in which the window starts.
    /// </summary>
    private static void Run(int[] sceneIds)
    {
        double startSeconds, emptyMs;
        List<SceneFigures> scenes = [];
        using (var window = new WindowBench(() => AtItsBusiest(sceneIds[0])))
        using (var progress = new ProgressLine("Timing"))
        {
            startSeconds = Math.Round(window.RunToMainScreen(), 2);
            foreach (var id in sceneIds)
            {
                progress.Show((double)scenes.Count / sceneIds.Length);
                scenes.Add(window.TimeScene(id));
            }
            emptyMs = window.TimeEmptyFrame();
            progress.Show(1);
        }

        // Read before the unseen game runs in this same process, so the peak is not raised by it.
        // A megabyte is a million bytes here.
        var peakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        var idlePercent = IdleProcessor.Measure();
        var busiest = scenes.MaxBy(scene => scene.MedianMs)!;
        Print(scenes, new BenchResult(
            busiest.SceneId, busiest.MedianMs, busiest.P99Ms, emptyMs, TimeUnseen(AtItsBusiest(busiest.SceneId)),
            busiest.MedianBytes, startSeconds, peakMb, idlePercent));
    }

    /// <summary>
    /// Selects each scene in turn and sets its interval level, then goes back to the one asked for.
    /// All are set because WindowBench changes scenes within one running game, without loading
    /// another save.
    /// </summary>
    private static Save AtItsBusiest(int sceneId) => SceneIds.Aggregate(
            Soak.AtTopSpeed, (sofar, id) => sofar.WithScene(id).WithAttribute(AttributeType.Interval, BeyondTopLevel))
        .WithScene(sceneId);

    /// <returns>Game seconds for each real second.</returns>
    private static double TimeUnseen(Save save)
    {
        using var game = new ScriptedGame(new GameSetup { Save = save });
        game.RunToMainScreen();
        // The clock starts only on the main screen, which keeps loading out of the figure. If the
        // 300 game seconds take 4 real ones, the result is 75.
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < SimulatedSeconds / ScriptedGame.FrameTime; frame++)
        {
            TapNowAndThen(game.Runtime);
            game.Step();
        }
        return Math.Round(SimulatedSeconds / clock.Elapsed.TotalSeconds);
    }

    private static void Print(List<SceneFigures> scenes, BenchResult result)
    {
        Report.Table(["scene", "median ms", "99th percentile ms", "bytes allocated"],
            scenes.Select(scene => new object[] { scene.SceneId, scene.MedianMs, scene.P99Ms, scene.MedianBytes }));
        // An empty limit means that the figure is only informative. The ratio relates the frame to
        // this machine's own cost of showing a window: 6 ms against an empty 0.5 ms gives 12,
        // below the 20 allowed.
        Report.Table([$"figure (scene {result.Scene})", "value", "at most", "at least"],
        [
            ["median frame (ms)", result.FrameMsP50, 9, ""],
            ["99th percentile frame (ms)", result.FrameMsP99, 13, ""],
            ["empty frame (ms)", result.EmptyFrameMs, "", ""],
            ["median frame, in empty frames", result.FrameMsP50 / result.EmptyFrameMs, 20, ""],
            ["game seconds a second, unseen", result.SimXRealtime, "", 50],
            ["bytes allocated by the median frame", result.AllocBytesP50, 0, ""],
            ["start to main screen (s)", result.StartS, 3, ""],
            ["peak memory (MB)", result.RssMb, 250, ""],
            ["processor, idle on the main screen (% of a core)", result.IdleCpuPercent, 200, ""],
        ]);
        Report.Json(result);
    }
}
