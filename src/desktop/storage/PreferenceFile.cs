/*
 * Loads the save into a PreferenceData and writes it back, keeping a damaged file from being lost.
 * Load moves a file that cannot be read at all out of the way, while one that is readable in part
 * stays and KeepCopy writes its bytes under another name. Both go through Keep, and when that
 * fails it sets _mustNotReplace, which makes later calls to Save refuse. Load has to come before
 * Save for this guard to work.
 */
using System.Text.Json;

namespace Crunchway.Desktop;

/// <summary>The save on disk. A damaged one is kept under another name before anything replaces it.</summary>
public sealed class PreferenceFile(string path, ILogSink log) : IPreferenceStore
{
    /// <summary>
    /// The raw bytes of a save that parsed, held so that KeepCopy can still write them after Save
    /// has replaced the file. Null before that, and once a copy has been tried.
    /// </summary>
    private byte[]? _loaded;
    private bool _mustNotReplace;

    public PreferenceData Load()
    {
        if (!Path.Exists(path))
            return new PreferenceData();

        try
        {
            if (!RegularFile.Is(path))
                throw new IOException("It is not a regular file.");
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            log.Write(LogLevel.Warning, $"{path}: {exception.Message}");
            Keep(LogLevel.Notice, "The save could not be read, so the game starts fresh.",
                kept => File.Move(path, kept));
            return new PreferenceData();
        }
    }

    /// <summary>Whether the last save is on the disk, or there has been none.</summary>
    public bool HasSaved { get; private set; } = true;

    public void Save(PreferenceData data)
    {
        try
        {
            // Thrown inside the try, so the catch below reports it and clears HasSaved like a
            // failed write.
            if (_mustNotReplace)
                throw new IOException("It would replace the only copy of a damaged save.");
            DurableFile.Replace(path, PreferenceJson.Write(data));
            HasSaved = true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            HasSaved = false;
            log.Write(LogLevel.Notice, $"Progress could not be saved to {path}: {exception.Message}");
        }
    }

    public void KeepCopy()
    {
        if (_loaded is not { } loaded)
            return;

        _loaded = null;
        Keep(LogLevel.Warning, "Part of the save cannot be used.", kept => DurableFile.Replace(kept, loaded));
    }

    private PreferenceData Parse(byte[] file)
    {
        List<(string Name, string Why)> dropped = [];
        var data = PreferenceJson.Read(file, dropped);
        _loaded = file;
        foreach (var (name, why) in dropped)
        {
            log.Write(LogLevel.Warning, $"The saved entry {name} {why} and is dropped.");
            // Only the first dropped entry makes a copy, since KeepCopy clears _loaded.
            KeepCopy();
        }
        return data;
    }

    private void Keep(LogLevel level, string reason, Action<string> keepAs)
    {
        // Takes the first free name, so earlier copies survive: prefs.json gives
        // prefs.damaged-1.json, then prefs.damaged-2.json.
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            keepAs(kept);
            log.Write(level, $"{reason} It is kept as {kept}.");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            _mustNotReplace = true;
            log.Write(LogLevel.Notice, $"{reason} It stays as it is, and nothing will be saved: {exception.Message}");
        }
    }
}
