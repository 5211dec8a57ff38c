using System.Collections.Immutable;
using System.Text;

namespace Crunchway.Desktop.Tests;

// A child process that another test starts holds a copy of each open file of this one from its fork to its exec,
// and with it the lock, so the folder could not always be opened again at once. These run when no other test does.
[Collection(nameof(DataFolderTests))]
public sealed class DataFolderTests : IDisposable
{
    private static readonly Save Progress = Save.Fresh.WithLevel(5).WithGold(5000);

    private readonly TempFolder _outside = new();
    private readonly TempFolder _folder = new();

    // No pipe or link in the player's folder may hang the game, crash it, lose the progress or write to another file.
    // The game either plays on and saves whole, or ends at once saying why.
    [Theory]
    [InlineData("mkfifo game.lock", null, "game.lock is not a regular file")]
    [InlineData("mkfifo game.log", null, null)]
    [InlineData("mkfifo game.log", "game.log", null)]
    [InlineData("mkfifo watched && ln -s watched game.log", "watched", null)]
    [InlineData("mkfifo prefs.json.new", null, null)]
    [InlineData("ln -s OUTSIDE/other prefs.json.new", null, null)]
    [InlineData("ln -s OUTSIDE/other game.probe", null, null)]
    public async Task A_pipe_or_a_link_among_the_game_s_files_neither_hangs_nor_costs_progress(
        string make, string? watched, string? refusal)
    {
        new PreferenceFile(_folder["prefs.json"], new MemoryLog()).Save(Progress.ToPreferences());
        File.WriteAllText(_outside["other"], "another program's");
        using (var making = new ChildProcess(
            "sh", ["-c", $"cd {_folder.Location} && {make.Replace("OUTSIDE", _outside.Location)}"]))
            making.WaitForExit();
        // Someone who watches the log holds the pipe open for reading; held for writing too, it never waits to open.
        using var watcher = watched is null
            ? null
            : File.Open(_folder[watched], FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);

        var fault = await Task.Run(() => Record.Exception(PlayAndQuit)).WaitAsync(Patience.Limit);

        if (refusal is null)
        {
            Assert.Null(fault);
            Assert.Equal(Progress.Values, await Task.Run(Reopen).WaitAsync(Patience.Limit));
        }
        else
            Assert.Contains(refusal, Assert.IsType<CannotRunException>(fault).Message);
        Assert.Equal("another program's", File.ReadAllText(_outside["other"]));
        if (watcher is not null)
            Assert.Contains("Saved.", ReadWaiting(watcher));
    }

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    private static string ReadWaiting(FileStream pipe)
    {
        var waiting = new byte[64 * 1024];
        return Encoding.UTF8.GetString(waiting, 0, pipe.Read(waiting));
    }

    private void PlayAndQuit()
    {
        using var folder = new DataFolder(_folder.Location);
        var data = folder.Preferences.Load();
        folder.Preferences.Save(data);
        Assert.True(folder.Preferences.HasSaved);
        folder.Log.Write(LogLevel.Warning, "Saved.");

        // More than a pipe holds, which a watcher who has stopped reading must not turn into a wait.
        for (var line = 0; line < 2000; line++)
            folder.Log.Write(LogLevel.Info, new string('-', 100));
    }

    private ImmutableSortedDictionary<string, object> Reopen()
    {
        using var folder = new DataFolder(_folder.Location);
        return Save.Of(folder.Preferences.Load()).Values;
    }
}

[CollectionDefinition(nameof(DataFolderTests), DisableParallelization = true)]
public sealed class DataFolderTestsAlone;
