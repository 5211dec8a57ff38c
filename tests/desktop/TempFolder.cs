/*
 * Gives a test a new, uniquely named temporary folder, and deletes it with all its contents on
 * disposal.
 */
namespace Crunchway.Desktop.Tests;

public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("crunchway-").FullName;

    public string this[string name] => Path.Join(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
