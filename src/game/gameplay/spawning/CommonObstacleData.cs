/*
 * Counts progress in CurObsceneIndex: Init puts it back to 0 and leaves the other fields alone.
 */
namespace Crunchway.Gameplay;

public sealed class CommonObstacleData
{
    public int CurObsceneIndex;
    public int TotalObsceneIndex = 1;
    public int CurObstacleId;

    public void Init() => CurObsceneIndex = 0;

    public void ProcessLevel() => CurObsceneIndex++;
}
