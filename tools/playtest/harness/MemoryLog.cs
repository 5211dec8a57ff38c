using System.Collections.Concurrent;

namespace Crunchway.Playtest;

/// <summary>Only the latest lines of the log, so that a long run measures no leak of its own.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();
    private readonly ConcurrentDictionary<string, int> _exceptions = new();

    public IReadOnlyCollection<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>How often each exception has been logged, however long ago.</summary>
    public IReadOnlyDictionary<string, int> Exceptions => _exceptions;

    public bool Mentions(string text) => _lines.Any(line => line.Message.Contains(text));

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            _exceptions.AddOrUpdate(message, 1, (_, count) => count + 1);
        _lines.Enqueue((level, message));
        if (_lines.Count > Capacity)
            _lines.TryDequeue(out _);
    }
}
