using System.Globalization;

namespace Crunchway.Gameplay;

/// <summary>Lays the run out ahead of the wheel: each obstacle crushed puts another behind the newest one.</summary>
public sealed partial class EndlessObsManager : Singleton<EndlessObsManager>
{
    /// <summary>How many obstacles a run starts with, and so how many always stand uncrushed.</summary>
    public const int DefaultIndex = 2;

    /// <summary>The gap between two obstacles before any upgrade.</summary>
    private const float distance = 0.8f;

    private const float FirstHalfWidth = 1;

    // The obstacles on the road by spawn index: their objects, their model indices and what they drop.
    private readonly Dictionary<int, SceneObject> _bottleGameObjectsDict = [];
    private readonly Dictionary<int, int> _bottleTypeDict = [];
    private readonly Dictionary<int, int> _bottleRewardTypeDict = [];

    // For bombs and spare copies that are kept apart. Bombs come like any other model and nothing is pooled, so
    // these hold no objects.
    private readonly Dictionary<int, SceneObject> _bombGameObjectsDict = [];
    private readonly Queue<SceneObject> _bombGameObjectsQueue = [];
    private readonly Dictionary<int, Queue<SceneObject>> _bottleGameObjectsQueueDictionary = [];

    private float _lastbottleWideth = FirstHalfWidth;
    private float curDistance;

    /// <summary>The spawn index of the newest obstacle.</summary>
    public int ProcessIndex { get; private set; }

    /// <summary>How many obstacles the spawner still keeps a record of.</summary>
    public int Count => _bottleGameObjectsDict.Count;

    public void StartGameInit()
    {
        ForgetAll();
        for (var index = 0; index < DefaultIndex; index++)
            CreateTargetObj(index);
        _obsFinish?.SetActive(false);
    }

    public void CreateTargetObj(int index)
    {
        if (EndlessLevelManager.Instance.PopObsData() is not { } next)
            return;

        PullBottle(index, next.typeId - 1);
        _bottleRewardTypeDict[index] = next.dropItem;
        ProcessIndex = index;
    }

    public void PullBottle(int index, int modelIndex)
    {
        var model = NearestLoadedModel(modelIndex);
        _bottleGameObjectsQueueDictionary.TryAdd(model, []);
        var copy = Template.Instantiate(_bottleList[model], _targetParentTran);
        copy.SetActive(true);
        copy.Name = index.ToString(CultureInfo.InvariantCulture);
        _bottleGameObjectsDict.TryAdd(index, copy);
        _bottleTypeDict.TryAdd(index, model);
        if (copy.GetComponent<BaseCrushable>() is not { } obstacle)
        {
            Log.Error("[EndlessObsManager] 严重错误：  预设没有挂BaseCrushable");
            return;
        }

        CrushableController.Instance.AddCrushable(obstacle);
        var offset = Configure(obstacle, model + 1);
        var halfWidth = 0.5f * obstacle.BoundsCollider.Size.X;
        copy.Transform.LocalPosition = new Vector3(offset, GetLastPosZ() + curDistance + halfWidth + _lastbottleWideth);
        _lastbottleWideth = halfWidth;
    }

    public void RecyclePosTrigger(int index) => InsertPullObj();

    public void RecycleBottle(int index, bool isShoot) => InsertPullObj();

    public void InsertPullObj()
    {
        if (!EndlessLevelManager.Instance.isPass)
            CreateTargetObj(ProcessIndex + 1);
        else if (GetLastGameObject() is not { ActiveInHierarchy: true })
            EndlessLevelManager.Instance.GamePass();
    }

    /// <summary>Takes the gap from the scene's interval level. Obstacles on the road keep their places.</summary>
    public void SetDistance()
    {
        var scene = WheelSceneManager.Instance.GetSceneId();
        var level = GameGlobalData.AttributeLvDic[scene][(int)AttributeType.Interval];
        var row = AttributeDataManager.Instance.GetIntervalStruct(scene, level);
        curDistance = (float)((1 - row.IntervalValue) * distance);
    }

    public float GetDistance() => curDistance;

    public SceneObject? GetLastGameObject()
    {
        var newest = _bottleGameObjectsDict.GetValueOrDefault(ProcessIndex)
            ?? _bombGameObjectsDict.GetValueOrDefault(ProcessIndex);
        return newest.IsAlive() ? newest : null;
    }

    public float GetLastPosZ() => GetLastGameObject()?.Transform.LocalPosition.Z ?? 0;

    /// <summary>Drops the records of an obstacle that is leaving the road, so that they do not pile up.</summary>
    public void Forget(BaseCrushable obstacle)
    {
        // One left over from an earlier run shares its index with an obstacle of this run.
        var index = obstacle.SpawnIndex;
        if (_bottleGameObjectsDict.GetValueOrDefault(index) != obstacle.SceneObject)
            return;

        _bottleGameObjectsDict.Remove(index);
        _bottleTypeDict.Remove(index);
        _bottleRewardTypeDict.Remove(index);
    }

    /// <summary>Moves the obstacles but not their parent, from which a new run measures its first ones.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (var obstacle in _targetParentTran.Children)
        {
            if (obstacle.SceneObject != _obsFinish)
                obstacle.LocalPosition += offset;
        }
    }

    public void Reset()
    {
        var spares = _bottleGameObjectsQueueDictionary.Values.SelectMany(queue => queue);
        foreach (var obstacle in _bottleGameObjectsDict.Values.Concat(_bombGameObjectsDict.Values).Concat(spares))
        {
            if (obstacle.GetComponent<BaseCrushable>() is { } crushable)
                CrushableController.Instance.RemoveCrushable(crushable);
            obstacle.Destroy();
        }

        ForgetAll();
        _bottleGameObjectsQueueDictionary.Clear();
        _lastbottleWideth = FirstHalfWidth;
    }

    private void ForgetAll()
    {
        _bottleGameObjectsDict.Clear();
        _bottleTypeDict.Clear();
        _bottleRewardTypeDict.Clear();
        _bombGameObjectsDict.Clear();
        _bombGameObjectsQueue.Clear();
    }

    // A model that is unknown or failed to load has a stand-in, so that the road never runs empty.
    private int NearestLoadedModel(int wanted) => _bottleList.ContainsKey(wanted)
        ? wanted
        : _bottleList.Keys.Where(model => model < wanted).DefaultIfEmpty(_bottleList.Keys.Min()).Max();

    /// <summary>Applies the model's table row, and returns its offset across the road and above it.</summary>
    private Vector2 Configure(BaseCrushable obstacle, int modelId)
    {
        if (!_bottleConfigDict.TryGetValue(modelId, out var row))
        {
            Log.Error("[EndlessObsManager] 目标数据发生严重错误");
            return Vector2.Zero;
        }

        obstacle.Transform.LocalRotation =
            Rotation.Euler((float)row.BObsRotate[0], (float)row.BObsRotate[1], (float)row.BObsRotate[2]);
        obstacle.Transform.LocalScale = new Vector3((float)row.BObsScale);
        obstacle.obsData = row;
        obstacle.SetRadius();
        return new Vector2((float)row.BObsPos[0], (float)row.BObsPos[1]);
    }
}
