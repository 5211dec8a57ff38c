namespace Crunchway.Core;

/// <summary>One wheel model.</summary>
public struct PlayerConfigStruct
{
    public int Id;

    /// <summary>The name of its template.</summary>
    public string Path;
}
