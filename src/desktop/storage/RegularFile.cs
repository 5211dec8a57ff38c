using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Crunchway.Desktop;

internal static partial class RegularFile
{
    private const int FromWorkingFolder = -100;
    private const int ThisFile = 0x1000;
    private const uint WantType = 0x1;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>
    /// Whether the path, links followed, is a plain file. A named pipe is not: opening one waits for a writer, before
    /// the game can even be closed. Nor is a device, which may never end.
    /// </summary>
    /// <remarks>.NET tells files from folders only, so this asks Linux. Where it cannot, it answers true.</remarks>
    public static bool Is(string path) => Is(FromWorkingFolder, path, 0);

    /// <summary>Whether an open file is a plain file. Unlike a look at the path, this cannot be overtaken.</summary>
    public static bool Is(SafeFileHandle file) => Is((int)file.DangerousGetHandle(), "", ThisFile);

    private static bool Is(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        try
        {
            return Status(folder, path, flags, WantType, out var status) != 0 || (status.Mode & TypeBits) == Regular;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, out FileStatus status);

    // The same on every Linux architecture, unlike the older stat.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
