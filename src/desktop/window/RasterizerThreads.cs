namespace Crunchway.Desktop;

/// <summary>
/// How many threads software OpenGL draws with. Left alone it takes one for every core, where they compete with the
/// game's own thread, which feeds them, and with the display server, which shows what they drew. With two thirds of
/// the cores, a machine of fifteen drew its frames as fast as with all of them, for a sixth less processor time.
/// </summary>
internal static class RasterizerThreads
{
    // Read by the software driver alone, when the window's context is made.
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>A player's own value stands.</summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux())
            NativeEnvironment.Set(Variable, $"{For(Environment.ProcessorCount)}", overwrite: false);
    }

    public static int For(int cores) => Math.Max(1, (int)Math.Round(cores * 2 / 3.0));
}
