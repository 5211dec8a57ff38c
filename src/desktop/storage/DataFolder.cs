namespace Crunchway.Desktop;

/// <summary>The folder of the save and the log, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // How Linux, macOS and Windows say that another process holds the file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;

    public DataFolder(string location)
    {
        Location = location;
        if (location.Length == 0)
            throw new CannotRunException("Crunchway cannot write to its data folder \"\": that names no folder.");

        try
        {
            Directory.CreateDirectory(location);

            // The system lets go of the lock when the process ends, however it ends.
            _lock = Hold(Path.Join(location, "game.lock")) ?? throw new CannotRunException(AlreadyRunning(location));

            // A lock file from an earlier run opens even in a folder that takes no new file, as a save is. The probe
            // is made anew, so that a link in its place leads nowhere.
            var probe = Path.Join(location, "game.probe");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            Log = new LogFile(Path.Join(location, "game.log"), Console.Error);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new CannotRunException(AlreadyRunning(location));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new CannotRunException($"Crunchway cannot write to its data folder {location}: {exception.Message}");
        }
        Preferences = new PreferenceFile(Path.Join(location, "prefs.json"), Log);
    }

    public static string UsualLocation => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string Location { get; }

    public LogFile Log { get; }

    public PreferenceFile Preferences { get; }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    /// <returns>Null if another copy of the game holds it.</returns>
    private static FileStream? Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        var file = OwnFile.OpenForWriting(path, FileMode.OpenOrCreate);
        if (file is null || !RegularFile.Is(file.SafeFileHandle))
        {
            file?.Dispose();
            throw new IOException($"{path} is not a regular file.");
        }
        if (OwnFile.TryHold(file))
            return file;

        file.Dispose();
        return null;
    }

    private static string AlreadyRunning(string location) =>
        $"Crunchway is already running with the data folder {location}.";
}
