using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Crunchway.Desktop;

/// <summary>
/// Opens the lock or the log for writing. The player may have put a named pipe or a link to a device in their place,
/// and .NET's own open would wait until a pipe had a reader, before the game could even be closed.
/// </summary>
internal static partial class OwnFile
{
    // The same on every Linux architecture.
    private const int OpenWriteOnly = 0x1;
    private const int OpenCreate = 0x40;
    private const int OpenTruncate = 0x200;
    private const int OpenNonBlocking = 0x800;
    private const int OpenCloseOnExec = 0x80000;
    private const int LockExclusive = 0x2;
    private const int LockNonBlocking = 0x4;
    private const int NoReaderError = 6;
    private const int WouldBlockError = 11;

    // Read and write for everyone, less the umask, as .NET makes files.
    private const int Permissions = 0x1B6;

    /// <returns>Null for a named pipe that nothing reads from.</returns>
    /// <remarks>Writing to a pipe or a device never waits either: a line that does not fit is refused.</remarks>
    public static FileStream? OpenForWriting(string path, FileMode mode)
    {
        // Unbuffered, so that the last lines of the log before a crash are there to read.
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

        var flags = OpenWriteOnly | OpenCreate | OpenNonBlocking | OpenCloseOnExec;
        var descriptor = Open(path, mode == FileMode.Create ? flags | OpenTruncate : flags, Permissions);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error == NoReaderError
                ? null
                : throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        if (mode == FileMode.Append && file.CanSeek)
            file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>Holds the file for this process alone, until it is closed or the process ends. Linux only.</summary>
    /// <returns>False if another process holds it.</returns>
    /// <remarks>As with .NET's own lock, a file system that cannot lock does not keep the game from running.</remarks>
    public static bool TryHold(FileStream file) =>
        Lock((int)file.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0
        || Marshal.GetLastPInvokeError() != WouldBlockError;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int permissions);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
