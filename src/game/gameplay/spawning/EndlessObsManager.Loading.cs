/*
 * Init builds the parent first, because every later load needs it, and then requests the models,
 * the obstacle groups and the icons. Answers arrive in callbacks, which fill the dictionaries and
 * sprite fields that the spawner and the screens read. loadIndex counts the model answers; the
 * last one makes OnModelsLoaded announce LOAD_SCENE_FINISH or report a failed start. Groups and
 * icons are not counted, so they may still be missing by then.
 */
namespace Crunchway.Gameplay;

// What the spawner loads at start-up: the obstacle models and groups, and the icons that the screens show of them.
public sealed partial class EndlessObsManager
{
    /// <summary>The templates that have loaded, by model index: the model's id less one.</summary>
    private readonly Dictionary<int, SceneObject> _bottleList = [];

    /// <summary>
    /// Keyed by the row's Id, while _bottleList goes by position in the table. Configure looks up
    /// model index + 1, so the row at position 0 needs Id 1, the next Id 2, and so on.
    /// </summary>
    private readonly Dictionary<int, ObserveConfigStruct> _bottleConfigDict = [];
    private readonly Dictionary<int, SceneObject> _obsetacleObj = [];
    private readonly Dictionary<int, ObstacleStruct> _obstacleData = [];
    private Transform _targetParentTran = null!;
    private SceneObject? _obsFinish;
    private SpriteResComponent? _barriersSprite;
    private SpriteResComponent? sceneObsSprite;
    private int loadIndex;

    public void Init()
    {
        var layer = UIViewManager.Instance.GetLayerTran(GameGlobalData.LAYER_SPRITE_85);
        if (InstantiateBuiltIn("BarrierParent", layer) is not { } parent)
        {
            StartUpFailure.Report("BarrierParent");
            return;
        }

        _targetParentTran = parent.Transform;
        LoadModels();
        _obsFinish = InstantiateBuiltIn("Finish/Finish", _targetParentTran);
        _obsFinish?.SetActive(false);
        foreach (var group in GameJson.ObstacleJson)
        {
            _obstacleData[group.ID] = group;
            GetObstacle(RunTemplates.Key($"AtkBarriers.{group.Path}"), group.ID);
        }

        // Sets curDistance from the current scene's interval level; until then it is 0 and
        // obstacles would stand without a gap.
        SetDistance();
        InitSprite();
    }

    public Sprite? GetSprite(string name) => _barriersSprite?.GetSprite(name);

    public Sprite? GetSceneObsSprite(string name) => sceneObsSprite?.GetSprite(name);

    private static SceneObject? InstantiateBuiltIn(string path, Transform parent)
    {
        if (Resources.Load<SceneObject>(path) is not { } template)
            return null;

        var copy = Template.Instantiate(template);
        copy.Transform.SetParent(parent);
        return copy;
    }

    /// <summary>
    /// Calls keep only when the copy arrives with its component, so after a failed load the field
    /// stays null and the sprite getters return null.
    /// </summary>
    private static void LoadIcons(string name, Action<SpriteResComponent> keep) =>
        RunTemplates.Instantiate(RunTemplates.Key($"SpritesComponent.{name}"), copy =>
        {
            if (copy?.GetComponent<SpriteResComponent>() is not { } icons)
                return;

            icons.Init();
            keep(icons);
        });

    private void LoadModels()
    {
        _bottleList.Clear();
        _bottleConfigDict.Clear();
        loadIndex = 0;
        foreach (var (index, model) in GameJson.ObserveJson.Index())
        {
            GetBarrire(RunTemplates.Key($"barriers.{model.ObsPath}"), index);
            _bottleConfigDict[model.Id] = model;
        }

        // An empty table requests nothing, so no answer would ever reach OnModelsLoaded.
        if (GameJson.ObserveJson.Length == 0)
            OnModelsLoaded();
    }

    private void GetBarrire(string key, int index) => AssetBundleManager.Instance.Load(key, bundle =>
    {
        if (TemplateOf(bundle) is { } template)
            _bottleList[index] = template;
        // Failed loads count too: with 3 models and 1 failure, the third answer still finishes the
        // loading, with 2 templates.
        if (++loadIndex == GameJson.ObserveJson.Length)
            OnModelsLoaded();
    });

    private void GetObstacle(string key, int type) => AssetBundleManager.Instance.Load(key, bundle =>
    {
        if (TemplateOf(bundle) is { } template)
            _obsetacleObj[type] = template;
    });

    private void InitSprite()
    {
        LoadIcons("BarriersSprite", icons => _barriersSprite = icons);
        LoadIcons("SceneObsSprite", icons => sceneObsSprite = icons);
    }

    private SceneObject? TemplateOf(AssetBundleInfo? bundle) =>
        bundle?.Require<SceneObject>(_targetParentTran.SceneObject);

    private void OnModelsLoaded()
    {
        // One template is enough, since NearestLoadedModel substitutes for the missing ones, but
        // with none its Min would throw.
        if (_bottleList.Count == 0)
            StartUpFailure.Report(RunTemplates.Key("barriers.*"));
        else
            ApplicationFacade.Instance.SendNotification(Commands.LOAD_SCENE_FINISH);
    }
}
