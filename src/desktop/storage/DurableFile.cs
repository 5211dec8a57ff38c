using System.Runtime.InteropServices;

namespace Crunchway.Desktop;

internal static partial class DurableFile
{
    /// <summary>A kill or a power cut at any instant leaves either the old file or the new one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var draft = path + ".new";
        try
        {
            // Made anew, never opened through a name that the player may have turned into a link or a pipe.
            File.Delete(draft);
            using var file = File.Open(draft, FileMode.CreateNew, FileAccess.Write);
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            // So .NET reports a file that outgrows the size that the system allows.
            throw new IOException(tooLarge.Message, tooLarge);
        }
        File.Move(draft, path, overwrite: true);
        if (!OperatingSystem.IsWindows())
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // The new name is only safe once its folder is on the disk too, and .NET cannot open a folder.
    private static void FlushFolder(string folder)
    {
        const int readOnly = 0;
        var descriptor = Open(folder, readOnly);
        if (descriptor < 0)
            return;

        Sync(descriptor);
        Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
