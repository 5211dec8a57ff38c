using System.Runtime.InteropServices;

namespace Crunchway.Desktop;

/// <summary>
/// The process's own environment, which native libraries read. .NET keeps a copy of its own and does not write to it.
/// </summary>
internal static partial class NativeEnvironment
{
    /// <param name="overwrite">Without it, a value that is already there stands.</param>
    public static void Set(string name, string value, bool overwrite = true) =>
        SetVariable(name, value, overwrite ? 1 : 0);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
