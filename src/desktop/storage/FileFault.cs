namespace Crunchway.Desktop;

internal static class FileFault
{
    /// <summary>Whether the file system refused something, as opposed to a fault in our code.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
