/*
 * The number of drawing threads is checked first as a calculation, then by counting them in a
 * running game.
 */
namespace Crunchway.Desktop.Tests;

public sealed class RasterizerThreadsTests
{
    /// <summary>
    /// Two thirds, to the nearest whole: 4 cores give 2.67 and so 3, while 64 give 42.67 and so 43.
    /// A single core still gets one thread.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(15, 10)]
    [InlineData(64, 43)]
    public void Software_drawing_leaves_a_third_of_the_cores_to_the_rest(int cores, int threads) =>
        Assert.Equal(threads, RasterizerThreads.For(cores));

    [Theory]
    [InlineData(null)]
    [InlineData("2")]
    public void The_running_game_draws_with_that_many_threads_unless_the_player_chose(string? chosen)
    {
        using var desk = new Desk(windowManager: false) { Variables = { ["LP_NUM_THREADS"] = chosen } };
        using var game = desk.Play();

        // Linux keeps a directory for each thread under task, with the thread's name in comm, so
        // the prefix picks out the drawing threads.
        var threads = Directory.EnumerateDirectories($"/proc/{game.Program.Id}/task")
            .Count(task => File.ReadAllText(Path.Join(task, "comm")).StartsWith("llvmpipe-"));

        Assert.Equal(chosen is null ? RasterizerThreads.For(Environment.ProcessorCount) : int.Parse(chosen), threads);
    }
}
