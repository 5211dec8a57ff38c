using System.Runtime.InteropServices;

namespace Crunchway.Desktop;

/// <summary>
/// How many threads software OpenGL draws with. Left alone it takes one for every core, where they compete with the
/// game's own thread, which feeds them, and with the display server, which shows what they drew. With two thirds of
/// the cores, a machine of fifteen drew its frames as fast as with all of them, for a sixth less processor time.
/// </summary>
internal static partial class RasterizerThreads
{
    // Read by the software driver alone, when the window's context is made; a player's own value stands.
    private const string Variable = "LP_NUM_THREADS";

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is { Length: > 0 })
            return;

        SetNativeVariable(Variable, $"{For(Environment.ProcessorCount)}", overwrite: 0);
    }

    public static int For(int cores) => Math.Max(1, (int)Math.Round(cores * 2 / 3.0));

    // The driver reads the process's own environment, which .NET does not write to.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
