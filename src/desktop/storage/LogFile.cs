using System.Text;

namespace Crunchway.Desktop;

/// <summary>
/// A log that never outgrows two files: when it is full, it takes the place of the one before it. A pipe or a device in
/// its place, which someone may watch it through, takes the lines as they come.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    private readonly System.Threading.Lock _gate = new();
    private readonly string _path;
    private readonly TextWriter _terminal;
    private readonly int _maxBytes;
    private FileStream? _file;
    private bool _isBounded;

    public LogFile(string path, TextWriter terminal, int maxBytes = 512 * 1024)
    {
        (_path, _terminal, _maxBytes) = (path, terminal, maxBytes);
        Take(OwnFile.OpenForWriting(path, FileMode.Append));
        if (_file is null)
            terminal.WriteLine($"{path} is a named pipe that nothing reads, so the game keeps no log.");
    }

    public void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        lock (_gate)
        {
            if (level == LogLevel.Notice)
                _terminal.WriteLine(message);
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

    // Only a regular file has a size to bound and can be put aside; a pipe or a device keeps nothing.
    private void Take(FileStream? file)
    {
        _file = file;
        _isBounded = file is { CanSeek: true } && RegularFile.Is(file.SafeFileHandle);
    }

    private void Append(byte[] line)
    {
        try
        {
            if (_isBounded && _file?.Position + line.Length > _maxBytes)
                StartAnew();
            _file?.Write(line);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // A full disk, or a pipe that is full or has lost its reader, costs the line, not the game.
        }
    }

    private void StartAnew()
    {
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
        var fresh = OwnFile.OpenForWriting(_path, FileMode.Create);
        _file?.Dispose();
        Take(fresh);
    }
}
