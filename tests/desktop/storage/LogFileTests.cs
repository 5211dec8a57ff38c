/*
 * Three runs in a row write to one log file from many threads, and afterwards the folder's total
 * size, the last line and the terminal's text are checked.
 */
namespace Crunchway.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_only_notices_reach_the_terminal()
    {
        const int maxBytes = 2000;
        using var folder = new TempFolder();
        var terminal = new StringWriter { NewLine = "|" };

        for (var run = 0; run < 3; run++)
        {
            using var log = new LogFile(folder["game.log"], terminal, maxBytes);
            Parallel.For(0, 300, line => log.Write(LogLevel.Error, $"line {line}"));
            log.Write(LogLevel.Notice, $"run {run}");
        }

        // The three runs write 900 lines of at least 6 characters, 5400 bytes or more, so a log
        // that kept them all would exceed the 4000 allowed here.
        Assert.InRange(Directory.GetFiles(folder.Location).Sum(file => new FileInfo(file).Length), 1, 2 * maxBytes);
        // Parallel.For returns once its lines are written, so the notice after it must come last.
        Assert.EndsWith("run 2\n", File.ReadAllText(folder["game.log"]));
        Assert.Equal("run 0|run 1|run 2|", terminal.ToString());
    }
}
