/*
 * Saves are written to a temporary folder, damaged or blocked in various ways, and read back. The
 * test class hands itself to the store as its log sink, so that _log shows what was reported. Each
 * Open makes a new store on the same path, as a new run of the game would, so what it loads must
 * come from the disk. xUnit makes a new instance for each test case, which keeps folder and log
 * apart.
 */
using System.Globalization;
using System.Text;

namespace Crunchway.Desktop.Tests;

public sealed class PreferenceFileTests : ILogSink, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<(LogLevel Level, string Message)> _log = [];

    private string SavePath => _folder["prefs.json"];

    /// <summary>
    /// Latin-1 turns each byte into one character, so the copies are compared byte for byte even
    /// where they are not valid UTF-8.
    /// </summary>
    private string[] KeptFiles =>
    [
        .. Directory.GetFiles(_folder.Location, "prefs.damaged-*.json")
            .Select(file => File.ReadAllText(file, Encoding.Latin1)),
    ];

    [Fact]
    public void A_save_reads_back_whatever_the_culture_and_a_boundless_number_does_not_spoil_it()
    {
        // German writes 0.1 as 0,1, so a save that followed the current culture would not read
        // back the same.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var data = new PreferenceData
        {
            Ints = { ["BLv"] = -3 },
            Floats = { ["GameDiamond"] = 0.1f, ["MaxScore"] = float.PositiveInfinity },
            Strings = { ["GameGold"] = "1E+20 \"金\"" },
        };

        Open().Save(data);
        var read = Open().Load();

        Assert.Equal(data.Ints, read.Ints);
        // JSON has no number for infinity; it has to come back as the largest finite float.
        Assert.Equal([0.1f, float.MaxValue], read.Floats.Values);
        Assert.Equal(data.Strings, read.Strings);
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "int": { "BLv": 3 }, "flo""")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void An_unreadable_save_is_kept_aside_every_time_and_the_game_starts_fresh(string contents)
    {
        // The second round damages the file again, and its copy must take another name instead of
        // replacing the first. The save that ends each round must add no copy of its own.
        for (var run = 0; run < 2; run++)
        {
            File.WriteAllText(SavePath, contents, Encoding.Latin1);
            var store = Open();
            var data = store.Load();
            Assert.Empty(data.Ints);
            store.Save(data);
        }

        Assert.Equal([contents, contents], KeptFiles);
        Assert.Equal(2, _log.Count(line => line.Level == LogLevel.Notice));
    }

    [Theory]
    [InlineData("mkfifo")]
    [InlineData("ln -s /dev/zero")]
    public async Task A_save_that_is_not_a_regular_file_is_put_aside_at_once(string make)
    {
        using (var making = new ChildProcess("sh", ["-c", $"{make} {SavePath}"]))
            making.WaitForExit();

        // Opening a pipe that nobody writes to waits, and /dev/zero has no end. Loading on another
        // thread with a time limit turns such a hang into a failure.
        var data = await Task.Run(() => Open().Load()).WaitAsync(Patience.Limit);

        Assert.Empty(data.Ints);
        Assert.False(Path.Exists(SavePath));
        Assert.Single(Directory.GetFiles(_folder.Location, "prefs.damaged-1.json"));
        Assert.Contains(_log, line => line.Message.Contains("not a regular file"));
    }

    [Theory]
    [InlineData(""" "int": { "BExp": "seven" } """, "BExp")]
    [InlineData(""" "int": { "BExp": 1.5, "SceneId": null } """, "BExp")]
    [InlineData(""" "int": { "BExp": 99999999999 } """, "BExp")]
    [InlineData(""" "float": { "GameDiamond": 1e99 } """, "GameDiamond")]
    [InlineData(""" "float": [1] """, "float")]
    [InlineData(""" "string": { "BUnlockObs": "3:1:1,\ud800" } """, "string.BUnlockObs")]
    [InlineData(" \"string\": { \"BUnlockObs\": \"3:1:1,\xFF\xFE\" } ", "string.BUnlockObs")]
    [InlineData(""" "int": { "B\udc00": 1 } """, """int.B\udc00""")]
    public void An_entry_that_cannot_be_used_is_dropped_and_the_rest_stays(string section, string name)
    {
        // Where the section is itself a "string" object, that key occurs twice in the file, and
        // GameGold from the second must still be loaded.
        var contents = $$"""{ {{section}}, "string": { "GameGold": "1250" } }""";
        File.WriteAllText(SavePath, contents, Encoding.Latin1);

        var store = Open();
        var data = store.Load();
        store.Save(data);

        Assert.Equal((0, 0, "1250"), (data.Ints.Count, data.Floats.Count, data.Strings["GameGold"]));
        Assert.Contains(_log, line => line.Message.Contains(name));
        // Dropping a single entry is enough for the file to be kept as it was, since the save that
        // follows no longer holds that entry.
        Assert.Equal([contents], KeptFiles);
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_leaves_the_old_file()
    {
        Open().Save(new PreferenceData { Ints = { ["BLv"] = 3 } });
        // A directory now occupies the name that the save needs for its new file, so writing there
        // fails.
        Directory.CreateDirectory(SavePath + ".new");

        Open().Save(new PreferenceData { Ints = { ["BLv"] = 4 } });

        // The single line also shows that the first save logged nothing, and the failed one has to
        // report without throwing.
        Assert.Equal(LogLevel.Notice, Assert.Single(_log).Level);
        Assert.Equal(3, Open().Load().Ints["BLv"]);
    }

    // What a reader sees at some instant is what a kill at that instant would leave.
    [Fact]
    public async Task At_every_instant_of_a_save_the_file_is_whole()
    {
        // The long text gives the reader a chance to catch a half-written file, should the save
        // ever write in place.
        var data = new PreferenceData { Strings = { ["BUnlockObs"] = new string('x', 200_000) } };
        Open().Save(data);
        var whole = File.ReadAllText(SavePath);

        // The same data is saved each time, so whichever save the reader falls into, the old and
        // the new file both equal the whole text.
        var saving = Task.Run(() => Enumerable.Range(0, 50).ToList().ForEach(_ => Open().Save(data)));
        while (!saving.IsCompleted)
            Assert.Equal(whole, File.ReadAllText(SavePath));

        await saving;
        // A failed save is logged and not thrown, so awaiting the task would not reveal it.
        Assert.Empty(_log);
    }

    public void Dispose() => _folder.Dispose();

    void ILogSink.Write(LogLevel level, string message) => _log.Add((level, message));

    private PreferenceFile Open() => new(SavePath, this);
}
