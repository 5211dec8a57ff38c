using static System.FormattableString;

namespace Crunchway.Gameplay;

/// <summary>The endless-level table, and the ways of choosing obstacles from it and from the unlocked models.</summary>
public sealed class EndlessLevelConfigManager : Singleton<EndlessLevelConfigManager>
{
    private const int PlaceholderType = 36;
    private const int PlaceholdersPerRound = 50;
    private const int PlainType = 1;
    private const int MaxGenerated = 500;
    private const int MinStreak = 5;
    private const int StreakBound = 9; // never drawn: integer draws exclude their upper bound
    private const int FeaturedModels = 2;
    private const int FeaturingIntervals = 3;

    private readonly Dictionary<int, EndlessLevelStruct> _endlessFireLevelConfig = [];

    private static int CurrentScene => WheelSceneManager.Instance.GetSceneId();

    public void Init()
    {
        _endlessFireLevelConfig.Clear();
        foreach (var row in GameJson.EndlessLevelJson)
            _endlessFireLevelConfig.TryAdd(row.Lv, row);
    }

    public EndlessLevelStruct GetLvConfigByLvId(int lvId)
    {
        var table = GameJson.EndlessLevelJson;
        if (lvId < 1 || _endlessFireLevelConfig.Count == 0)
        {
            Log.Error(Invariant($"[EndlessFireLevelConfigManager] load config failed. lvId = {lvId}"));
            return table.FirstOrDefault();
        }

        if (_endlessFireLevelConfig.TryGetValue(lvId, out var row))
            return row;
        return lvId < _endlessFireLevelConfig.Count ? table[0] : table[^1];
    }

    public float GetLvTime(int lvId) => GetLvConfigByLvId(lvId).MaxTime;

    public int GetTargetCount(int lvId) => GetLvConfigByLvId(lvId).TargetCount;

    public int GetObsType(int lvId, int index) => PlainType;

    /// <summary>The queue of a new run. Its entries are placeholders; only their presence counts.</summary>
    public List<EndlessLevelObstacleConfig> GenerateObstaclesNew(int lvId)
    {
        var target = GetTargetCount(lvId + 1);
        List<EndlessLevelObstacleConfig> queue = [];
        for (var round = 0; round < target; round++)
            Append(queue, PlaceholderType, Math.Clamp(target - queue.Count, 1, PlaceholdersPerRound));
        return queue;
    }

    /// <summary>The next obstacle: any unlocked model of the scene, or of the debug list in test mode.</summary>
    public EndlessLevelObstacleConfig GetGenerateObstacles(int lvId)
    {
        // Looked up for its complaint about a level that the table cannot serve.
        GetLvConfigByLvId(lvId + 1);
        var candidates = GameGlobalData.IsGameTest ? TestGMObsManager.Instance.GetGMList() : SpawnableModels();
        return new EndlessLevelObstacleConfig(Rng.Pick(candidates), 0);
    }

    /// <summary>A whole course, in groups whose sizes and drops the level's row gives.</summary>
    public List<EndlessLevelObstacleConfig> GenerateObstacles(int lvId)
    {
        Log.Info(Invariant($"lvId =========== {lvId}"));
        var row = GetLvConfigByLvId(lvId);
        var wanted = Math.Min(row.AllCount, MaxGenerated);
        List<EndlessLevelObstacleConfig> course = [];
        for (var round = 0; round < wanted && course.Count <= wanted; round++)
        {
            foreach (var interval in (int[][])[row.Interval1, row.Interval2, row.Interval3])
                GenerateObs(course, interval, row.ItemRate1, row.ItemWeight1, row.ItemRate2, row.ItemWeight2);
        }
        return course;
    }

    /// <summary>Appends one group. Its last obstacle draws its item by the second rate and weights.</summary>
    public void GenerateObs(
        List<EndlessLevelObstacleConfig> list, int[] intervalArr,
        double ItemRate1, int[] ItemWeight1, double ItemRate2, int[] ItemWeight2)
    {
        for (var left = Rng.Range(intervalArr[0], intervalArr[1]); left > 0; left--)
        {
            var isLast = left == 1;
            var drops = isLast ? Rng.Range(0f, 100f) < ItemRate2 : Rng.Range(0, 100) < ItemRate1;
            var item = drops ? DrawItem(isLast ? ItemWeight2 : ItemWeight1) : 0;
            list.Add(new EndlessLevelObstacleConfig(PlainType, item));
        }
    }

    /// <summary>
    /// Appends whole streaks of one model each, until the drawn count is reached or passed. The early intervals open
    /// with the two newest models.
    /// </summary>
    public void GenerateObsNew(List<EndlessLevelObstacleConfig> list, int[] intervalArr, int intervalIndex)
    {
        var models = SpawnableModels();
        var count = Rng.Range(intervalArr[0], intervalArr[1]);
        var streak = intervalIndex < FeaturingIntervals ? 0 : FeaturedModels;
        for (var added = 0; added < count; streak++)
        {
            var length = Rng.Range(MinStreak, StreakBound);
            Append(list, ModelOfStreak(models, streak), length);
            added += length;
        }
    }

    public void GenerateBoom(List<EndlessLevelObstacleConfig> list, int boomId)
    {
        if (boomId > 0)
            Append(list, boomId, 1);
    }

    // A scene with nothing unlocked falls back on its first model, so that the road never runs empty.
    private static List<int> SpawnableModels()
    {
        var unlocked = WheelSceneObsManager.Instance.GetObsUnlockByScene(CurrentScene);
        return unlocked.Count > 0
            ? unlocked
            : [WheelSceneObsManager.Instance.GetObsListByScene(CurrentScene)[0].GetObsId()];
    }

    private static int ModelOfStreak(List<int> models, int streak)
    {
        if (streak < FeaturedModels)
            return models.Count < FeaturedModels ? Rng.Pick(models) : models[^(streak + 1)];
        return models[Rng.Range(0, models.Count > FeaturedModels ? models.Count - FeaturedModels : models.Count)];
    }

    private static int DrawItem(int[] weights)
    {
        var draw = Rng.Range(0, weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] >= draw)
                return i + 1;
            draw -= weights[i];
        }
        return -1;
    }

    private static void Append(List<EndlessLevelObstacleConfig> list, int typeId, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(new EndlessLevelObstacleConfig(typeId, 0));
    }
}
