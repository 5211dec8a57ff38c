namespace Crunchway.Gameplay;

/// <summary>The player's progress with one obstacle model.</summary>
public sealed class WheelSceneObsInfo(int obsId, int obsLv, int isUnlock)
{
    public int obsId = obsId;
    public int obsLv = obsLv;
    public int isUnlock = isUnlock;

    /// <summary>Reads what <see cref="GetStrInfo"/> wrote; null for any other text.</summary>
    public static WheelSceneObsInfo? SetInfo(string info) =>
        SavedItem.Read(info, 3) is [var id, var lv, var unlock] ? new WheelSceneObsInfo(id, lv, unlock) : null;

    public int GetObsId() => obsId;

    public int GetObsLv() => obsLv;

    public bool GetIsUnlock() => isUnlock == 1;

    public void SetUnlock() => isUnlock = 1;

    public void SetInfo(int id, int lv, int isUnlock) => (obsId, obsLv, this.isUnlock) = (id, lv, isUnlock);

    public string GetStrInfo() => SavedItem.Write(obsId, obsLv, isUnlock);
}
