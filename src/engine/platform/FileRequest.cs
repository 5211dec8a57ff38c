namespace Crunchway.Engine;

/// <summary>Reads a file by its URL. Like any operation, it resumes a waiting routine on a later frame.</summary>
public sealed class FileRequest : AsyncOperation, IDisposable
{
    public FileRequest(string url)
    {
        try
        {
            Bytes = File.ReadAllBytes(Package.Resolve(url));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Error = exception.Message;
        }
        IsDone = true;
    }

    public byte[] Bytes { get; private set; } = [];

    public string? Error { get; }

    public void Dispose() => Bytes = [];
}
