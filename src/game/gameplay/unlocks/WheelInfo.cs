namespace Crunchway.Gameplay;

/// <summary>Whether one scene is open. A scene goes by its wheel, so its id is called that here.</summary>
public sealed class WheelInfo(int wheelId, int isOpen)
{
    public readonly int wheelId = wheelId;
    public readonly int isOpen = isOpen;

    /// <summary>Reads what <see cref="GetInfo"/> wrote; null for any other text.</summary>
    public static WheelInfo? SetInfo(string info) =>
        SavedItem.Read(info, 2) is [var id, var open] ? new WheelInfo(id, open) : null;

    public int GetWhellId() => wheelId;

    public bool IsOpen() => isOpen == 1;

    public string GetInfo() => SavedItem.Write(wheelId, isOpen);
}
