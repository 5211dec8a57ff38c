using System.Diagnostics;
using Crunchway.Desktop;

namespace Crunchway.Playtest;

/// <summary>
/// What the real program costs the processor while a fresh game sits on its main screen, in a 540x960 window. It is
/// a process of its own, as a player starts it, and every thread of it and of its children counts.
/// </summary>
public static class IdleProcessor
{
    // Long enough for the main screen to be up, even on a crowded machine.
    private static readonly TimeSpan ToComeUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    /// <returns>Percent of one core.</returns>
    public static double Measure()
    {
        var data = Directory.CreateTempSubdirectory("crunchway-");
        var program = Process.Start("dotnet", [
            Path.Join(AppContext.BaseDirectory, "Crunchway.Desktop.dll"),
            "--size", "540x960", "--data-dir", data.FullName,
        ]);
        try
        {
            System.Threading.Thread.Sleep(ToComeUp);
            var (before, started) = (ProcessorTime(program), Stopwatch.GetTimestamp());
            System.Threading.Thread.Sleep(Measured);
            var (after, wall) = (ProcessorTime(program), Stopwatch.GetElapsedTime(started));
            if (program.HasExited)
                throw new CannotRunException("The game ended before its processor time was measured.");
            return Math.Round(100 * (after - before) / wall);
        }
        finally
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
            program.Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Of the process and of all its descendants that are alive.</summary>
    public static TimeSpan ProcessorTime(Process root) =>
        Descendants(root.Id).Prepend(root.Id).Aggregate(TimeSpan.Zero, (sum, id) => sum + Of(id));

    private static TimeSpan Of(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return process.TotalProcessorTime;
        }
        catch (ArgumentException)
        {
            // Ended in the meantime.
            return TimeSpan.Zero;
        }
    }

    private static IEnumerable<int> Descendants(int parent)
    {
        var children = new Dictionary<int, List<int>>();
        foreach (var stat in Directory.EnumerateDirectories("/proc").Select(folder => Path.Join(folder, "stat")))
        {
            if (ParentOf(stat) is var (id, ppid))
                (children.TryGetValue(ppid, out var list) ? list : children[ppid] = []).Add(id);
        }

        var found = new List<int>();
        var pending = new Stack<int>([parent]);
        while (pending.TryPop(out var next))
        {
            foreach (var child in children.GetValueOrDefault(next) ?? [])
            {
                found.Add(child);
                pending.Push(child);
            }
        }
        return found;
    }

    private static (int Id, int Parent)? ParentOf(string stat)
    {
        try
        {
            // The name in parentheses may hold spaces; the state and the parent's id follow it.
            var line = File.ReadAllText(stat);
            var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
            return (int.Parse(Path.GetFileName(Path.GetDirectoryName(stat))!), int.Parse(fields[1]));
        }
        catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
