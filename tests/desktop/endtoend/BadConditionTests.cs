/*
 * Starts the real program under conditions in which it must refuse, fail or be killed, and checks
 * what it says and what becomes of the save. Programs that should end with an error go through
 * AssertEndsSaying, which wants one line of output and exit code 1. The tests on saving use
 * prlimit to cap the size of files the running game may write, then send TERM to make it save and
 * quit.
 */
namespace Crunchway.Desktop.Tests;

public sealed class BadConditionTests
{
    [Fact]
    public void Without_a_display_or_OpenGL_or_a_data_folder_there_is_one_message()
    {
        using var desk = new Desk(windowManager: false, openGl: false);
        AssertRefuses(desk.Launch(), "OpenGL 3.3");

        // A plain file stands where the parent folder should be, so no folder can be made beneath
        // it.
        File.WriteAllText(desk.Data["file"], "");
        AssertRefuses(desk.Launch(dataFolder: desk.Data["file/folder"]), "cannot write");
        AssertRefuses(desk.Launch(dataFolder: ""), "cannot write");

        // Launch lists these variables after its own DISPLAY, so the null here wins and removes
        // it.
        desk.Variables["DISPLAY"] = null;
        AssertRefuses(desk.Launch(), "no display");
    }

    [Fact]
    public void A_second_copy_says_so_and_a_kill_halfway_through_a_save_leaves_the_old_one()
    {
        const int fileLimit = 100_000;
        // The ballast alone is 200,000 characters, twice the limit, so a rewrite of the save is
        // bound to cross it.
        using var desk = new Desk { Saved = Save.Fresh.WithLevel(3).With("Ballast", new string('x', 2 * fileLimit)) };
        var before = File.ReadAllText(desk.Data["prefs.json"]);
        using (var game = desk.Play())
        {
            AssertRefuses(desk.Launch(), "already running");

            // The system kills a process at the byte with which a file outgrows the limit.
            desk.Display.Run($"prlimit --pid {game.Program.Id} --fsize={fileLimit} --core=0");
            game.Program.Signal("TERM");
            Assert.NotEqual(0, game.Program.WaitForExit().ExitCode);
        }
        // A save written straight over the old file would have been cut off at the limit, and this
        // comparison would fail.
        Assert.Equal(before, File.ReadAllText(desk.Data["prefs.json"]));

        using (var game = desk.Play())
            game.Close();
        Assert.Equal(3, desk.Saved.Level);
        // An ordinary quit does rewrite the file, which gives the earlier comparison its meaning:
        // there the file stayed the same because the save was interrupted.
        Assert.NotEqual(before, File.ReadAllText(desk.Data["prefs.json"]));
    }

    [Fact]
    public void Progress_that_cannot_be_saved_on_quitting_is_a_failure()
    {
        const int fileLimit = 100_000;
        var saved = Save.Fresh.WithLevel(3).With("Ballast", new string('x', 2 * fileLimit));
        // With the signal ignored, a write past the limit returns an error to the game instead of
        // killing it, so the game can report it.
        using var desk = new Desk { Saved = saved, SurvivesFileLimit = true };
        using var game = desk.Play();

        desk.Display.Run($"prlimit --pid {game.Program.Id} --fsize={fileLimit}");
        game.Program.Signal("TERM");

        AssertEndsSaying(game.Program, "could not be saved");
        Assert.Equal(saved.Values, desk.Saved.Values);
    }

    [Fact]
    public void A_damaged_package_ends_in_one_message_and_leaves_the_save_alone()
    {
        using var copy = new TempFolder();
        // The program runs from a copy, because the test cuts one of its files short and other
        // tests use the same build.
        using var desk = new Desk { ProgramFolder = copy["game"], Saved = Save.Fresh.WithGold(1250) };
        using (var copying = new ChildProcess("cp", ["-r", AppContext.BaseDirectory, copy["game"]]))
            copying.WaitForExit();
        var table = Directory.GetFiles(copy.Location, "dep.all", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(table, File.ReadAllBytes(table)[..100]);

        using var program = desk.Launch();
        Patience.Until("the failure is logged",
            () => File.Exists(desk.Data["game.log"]) && desk.Log.Contains("dep.all"));
        // The request to close is repeated until the program ends, so one that comes too early
        // does no harm.
        Patience.Until("the window is closed", () =>
        {
            desk.Display.Run($"wmctrl -c {GameWindow.Title}");
            return program.HasExited;
        });

        AssertEndsSaying(program, "dep.all");
        Assert.Equal(Save.Fresh.WithGold(1250).Values, desk.Saved.Values);
    }

    private static void AssertRefuses(ChildProcess program, string reason)
    {
        using (program)
            AssertEndsSaying(program, reason);
    }

    private static void AssertEndsSaying(ChildProcess program, string reason)
    {
        var (exitCode, output) = program.WaitForExit();
        // Standard output and errors are joined before this, so a stack trace on either would make
        // more than one line and fail. Silence fails too, as its one empty line lacks the reason.
        Assert.Contains(reason, Assert.Single(output.Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
