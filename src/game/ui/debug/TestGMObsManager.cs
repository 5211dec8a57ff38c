namespace Crunchway.UI;

/// <summary>The ids of the obstacles that spawn in test mode. They are never saved.</summary>
public sealed class TestGMObsManager : Singleton<TestGMObsManager>
{
    public const int ResetId = 0;
    public const int DefaultId = 1;

    private readonly List<int> gmList = [];

    public void InitDB() { }

    /// <summary>The list itself, which is never handed out empty.</summary>
    public List<int> GetGMList()
    {
        if (gmList.Count == 0)
            gmList.Add(DefaultId);
        return gmList;
    }

    public void SetGmList(int id)
    {
        if (id == ResetId)
        {
            gmList.Clear();
            gmList.Add(DefaultId);
        }
        else if (!gmList.Contains(id))
        {
            gmList.Add(id);
        }
    }

    public void ReMoveGmList(int id) => gmList.Remove(id);

    public void RemoveList() => gmList.Clear();
}
