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
            _lock = File.Open(
                Path.Join(location, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A lock file from an earlier run opens even in a folder that takes no new file, as a save is.
            File.Create(Path.Join(location, "game.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            Log = new LogFile(Path.Join(location, "game.log"), Console.Error);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new CannotRunException($"Crunchway is already running with the data folder {location}.");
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
}
