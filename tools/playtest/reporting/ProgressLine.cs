namespace Crunchway.Playtest;

/// <summary>Shows how far a long job is, on the error stream: in place on a terminal, else a line each tenth.</summary>
public sealed class ProgressLine(string job) : IDisposable
{
    private readonly bool _isTerminal = !Console.IsErrorRedirected;
    private int _shown = -1;

    /// <param name="done">From 0 to 1.</param>
    public void Show(double done)
    {
        var step = _isTerminal ? 1 : 10;
        var percent = (int)(Math.Clamp(done, 0, 1) * 100) / step * step;
        if (percent == _shown)
            return;
        _shown = percent;
        Console.Error.Write(_isTerminal ? $"\r{job} {percent}%" : $"{job} {percent}%\n");
    }

    public void Dispose()
    {
        if (_isTerminal)
            Console.Error.WriteLine();
    }
}
