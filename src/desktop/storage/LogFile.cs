using System.Text;

namespace Crunchway.Desktop;

/// <summary>A log that never outgrows two files: when it is full, it takes the place of the one before it.</summary>
public sealed class LogFile(string path, TextWriter terminal, int maxBytes = 512 * 1024) : ILogSink, IDisposable
{
    private readonly System.Threading.Lock _gate = new();
    private FileStream? _file = Open(path, FileMode.Append);

    public void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        lock (_gate)
        {
            if (level == LogLevel.Notice)
                terminal.WriteLine(message);
            Append(Encoding.UTF8.GetBytes(line));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private static FileStream Open(string path, FileMode mode) =>
        new(path, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void Append(byte[] line)
    {
        try
        {
            if (_file?.Position + line.Length > maxBytes)
                StartAnew();
            _file?.Write(line);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // A full disk costs the line, not the game.
        }
    }

    private void StartAnew()
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
        var fresh = Open(path, FileMode.Create);
        _file?.Dispose();
        _file = fresh;
    }
}
