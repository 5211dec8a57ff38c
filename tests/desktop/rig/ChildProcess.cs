/*
 * Starts a program with its output captured, and lets a test signal it, wait for it and read what
 * it said. Errors are collected in the background from the start, while standard output is read by
 * ReadLine or at the end by WaitForExit. Disposal kills the program if it is still running.
 */
using System.Diagnostics;

namespace Crunchway.Desktop.Tests;

/// <summary>A program that a test has started, and that ends with the test at the latest.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the test's own environment, and these entries are laid over it in
        // order: of two with the same name, the later wins.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        // Reading starts at once, as a child that fills the pipe for errors would block until
        // somebody empties it.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public TimeSpan ProcessorTime => Process.GetProcessById(Id).TotalProcessorTime;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new ChildProcess("bash", ["-c", $"kill -{name} {Id}"]);
        // This waits for the kill command, not for the program that was signalled, which may still
        // be running afterwards.
        kill.WaitForExit();
    }

    /// <summary>Its exit code and all that it printed.</summary>
    public (int ExitCode, string Output) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        // Errors follow standard output whatever the order of printing, and lines already taken by
        // ReadLine are not repeated.
        return (_process.ExitCode, (_process.StandardOutput.ReadToEnd() + _errors.Result).Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill returns before the process is gone; waiting keeps it from still using files that
        // the test deletes next.
        _process.WaitForExit();
        _process.Dispose();
    }
}
