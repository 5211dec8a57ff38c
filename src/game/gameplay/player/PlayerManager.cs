/*
 * Builds the vehicle in a chain of loads, where each callback starts the next: vehicle, shadow,
 * then wheel, body and camera. Wheels and bodies come from two Wardrobes, so a model is loaded on
 * first use and later only shown again. LOAD_PLAYER_FINISH goes out once, when the first wheel is
 * mounted, and does not wait for the body or the camera. The other methods mostly forward to the
 * vehicle or camera and do nothing while it is missing.
 */
namespace Crunchway.Gameplay;

/// <summary>Loads the vehicle with its wheel, body, shadow and camera, and is the game's way to them.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    public const float WheelScale = 0.9f;

    private const int StandardBody = 1;
    private const float CrushShake = 0.1f;

    public readonly string playerPath = RunTemplates.Key("Player.PlayerMove");
    public readonly Vector3 shadowPos = new(21.52386f, 17.3f, -17.70001f);
    public ProjectorShadow? proObj;

    private readonly Dictionary<int, PlayerConfigStruct> _config = [];
    private readonly Wardrobe _rotateDic = new();
    private readonly Wardrobe _carBody = new();
    private Player? _curPlayer;
    private CameraFollow? _cam;
    private bool _isLoadFInish;

    public void Init()
    {
        // There is one vehicle, however often the scene reports that it has loaded.
        if (_config.Count > 0)
            return;

        // If an id occurs twice the later row wins, as it does in GetWheelName.
        foreach (var row in GameJson.PlayerJson)
            _config[row.Id] = row;
        CreatePlayer();
    }

    /// <summary>Null until the vehicle has arrived.</summary>
    public Player? GetCurrPlayer() => _curPlayer;

    public void SetPlayerMove(bool move)
    {
        _curPlayer?.SetMove(move);
        EndlessLevelManager.Instance.SetPress(move);
    }

    public void SelectWheels(int id)
    {
        if (_curPlayer is not { } player)
            return;

        // Every choice of a wheel also puts the standard body back on.
        SelectCarBody(StandardBody);
        var key = RunTemplates.Key($"wheels.{GetWheelName(id)}");
        // Null means that the wheel is still loading, and OnWheelArrived will finish the job. If
        // it was already on its way, the callback of the earlier request serves this one too.
        if (_rotateDic.Show(id, key, wheel => OnWheelArrived(player, key, wheel)) is not { } cached)
            return;

        // A cached wheel got its scale and pose when it first arrived, so it only has to become
        // the wheel that turns and that the shadow follows.
        player.SetCurWheel(cached.Transform);
        player.GetShadowColVis();
    }

    public void SelectCarBody(int id)
    {
        if (_curPlayer is not { } player)
            return;

        var key = id switch
        {
            1 => RunTemplates.Key("CarGeo.Car_Geo"),
            2 => RunTemplates.Key("CarGeo.Car_Geo_1"),
            3 => RunTemplates.Key("CarGeo.Car_Geo_2"),
            _ => "",
        };
        // The result can be ignored: a cached body is already attached and Show has activated it,
        // while a new one is attached by OnBodyArrived.
        _carBody.Show(id, key, body => OnBodyArrived(player, body));
        player.GetShadowColVis();
    }

    /// <summary>
    /// An unknown id gets the first row's path. That fallback is evaluated on every call, so the
    /// table needs at least one row.
    /// </summary>
    public string GetWheelName(int id) =>
        GameJson.PlayerJson.LastOrDefault(row => row.Id == id, GameJson.PlayerJson[0]).Path;

    public void Reset() => _curPlayer?.Reset();

    public void PlayerDeath() => _curPlayer?.Death();

    public void PlayerRevive() => _curPlayer?.Revive();

    /// <summary>
    /// The random part is added to a fixed 0.1: a draw of 0.5 gives a shake of 0.15.
    /// </summary>
    public void SetCameraShake() => _cam?.SetShake(CrushShake + CrushShake * Rng.Value);

    public void SetGMSpeed(float multiplier) => _curPlayer?.SetGmSpeed(multiplier);

    public void SetPlayerIsUp(BaseCrushable? crushable, float height) => _curPlayer?.SetIsUp(crushable, height);

    public void SetPlayerGravity() => _curPlayer?.isFinishBlend = false;

    /// <summary>The seconds that the gap between two obstacles takes at base speed.</summary>
    public float GetDistanceTime() =>
        _curPlayer is null ? 0 : EndlessObsManager.Instance.GetDistance() / _curPlayer.GetCurMinSpeed();

    /// <summary>Moves vehicle and camera as one, so that the picture stays as it is.</summary>
    public void Shift(Vector3 offset)
    {
        // The start position that Player remembers is not moved along, so Reset still returns to
        // the old place.
        _curPlayer?.Transform.LocalPosition += offset;
        _cam?.Transform.LocalPosition += offset;
    }

    private static void OnBodyArrived(Player player, SceneObject? body)
    {
        if (body is null)
            return;

        // Attached first, because the position and rotation below are meant relative to the new
        // parent.
        body.Transform.SetParent(player.BodyParent);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Rotation.Euler(-180, 0, 180);
        player.GetShadowColVis();
    }

    private void CreatePlayer() => RunTemplates.InstantiateRequired(RunTemplates.Key("Player.parent"), vehicle =>
    {
        // From here on the forwarding methods reach the vehicle, although it has no wheel yet.
        _curPlayer = vehicle.RequireComponent<Player>();
        _curPlayer.SetParent(GameGlobalData.LAYER_SPRITE_85);
        LoadShadow(_curPlayer);
    });

    private void LoadShadow(Player player) =>
        RunTemplates.InstantiateRequired(RunTemplates.Key("Shadows.WheelShadowProjector"), shadow =>
        {
            shadow.Transform.SetParent(player.Transform);
            shadow.Transform.LocalPosition = player.ShadowsPos;
            shadow.Transform.LocalRotation = Rotation.Euler(player.ShadowsRotate);
            // Must be set before the wheel is chosen, since SetCurWheel reads it to make the
            // shadow follow the wheel.
            proObj = shadow.GetComponent<ProjectorShadow>();
            LoadPlayerFinish(player);
        });

    private void LoadPlayerFinish(Player player)
    {
        var scenes = WheelSceneManager.Instance;
        SelectWheels(scenes.GetWheelId(scenes.GetSceneId()));
        // Requested without waiting for the wheel, so either may arrive first.
        LoadCam(player);
    }

    private void LoadCam(Player player) =>
        RunTemplates.InstantiateRequired(RunTemplates.Key("Camera.MainCamera"), camera =>
        {
            _cam = camera.RequireComponent<CameraFollow>();
            _cam.Setobj(player.camFollowObj, player.camLookAtObj);
        });

    private void OnWheelArrived(Player player, string key, SceneObject? wheel)
    {
        if (wheel is null)
        {
            // Only a failure before any wheel has been mounted counts as a failed start. The
            // Wardrobe forgets a failed request, so choosing the same wheel again retries it.
            if (!_isLoadFInish)
                StartUpFailure.Report(key);
            return;
        }

        Mount(player, wheel.Transform);
        if (_isLoadFInish)
            return;

        // Set before the notification, so that a wheel chosen in response to it cannot send it a
        // second time.
        _isLoadFInish = true;
        ApplicationFacade.Instance.SendNotification(Commands.LOAD_PLAYER_FINISH);
    }

    private static void Mount(Player player, Transform wheel)
    {
        wheel.SetParent(player.wheelParent);
        wheel.LocalScale = new Vector3(WheelScale);
        wheel.LocalRotation = Rotation.Euler(-180, 0, 0);
        wheel.LocalPosition = Vector3.UnitY * BaseCrushable.WheelRadius;

        // It arrives hidden when another wheel was chosen while it was on its way.
        if (wheel.SceneObject.ActiveSelf)
            player.SetCurWheel(wheel);
        player.GetShadowColVis();
    }
}
