namespace Crunchway.Gameplay;

/// <summary>The road is one repeating piece that leaps ahead by one repeat, so it never ends.</summary>
public sealed class RoadManager : Singleton<RoadManager>
{
    public const float Leap = 50;

    /// <summary>Every so many leaps the whole run goes back to where it began; see <see cref="Recentre"/>.</summary>
    public const int LeapsPerRecentring = 4;

    public readonly string playerPath = RunTemplates.Key("Road.BoardMain_12");

    private readonly Dictionary<int, SceneObject> _roadDic = [];
    private readonly Vector3 _initPos = new(0, 0, Leap);
    private Road? _curRoad;

    /// <summary>Null until it has arrived.</summary>
    public Transform? Piece => _roadDic.GetValueOrDefault(0)?.Transform;

    public void Init() => RunTemplates.InstantiateRequired(playerPath, road =>
    {
        road.Transform.SetParent(UIViewManager.Instance.GetLayerTran(GameGlobalData.LAYER_SPRITE_85));
        _roadDic.Add(_roadDic.Count, road);
        _curRoad = road.GetComponent<Road>();
        RoadLoadFinish();
    });

    public void RoadLoadFinish() => ResetRoad();

    public void ResetRoad() => Piece?.LocalPosition = _initPos;

    public void SetRoadPos()
    {
        if (Piece is not { } road)
            return;

        road.LocalPosition += _initPos;
        if (road.LocalPosition.Z - _initPos.Z >= LeapsPerRecentring * Leap)
            Recentre(_initPos - road.LocalPosition);
    }

    public void SetRoadMat(int id) => _curRoad?.SetMat(id);

    // Left running for days, the wheel would get so far from the origin that floats could no longer hold a frame's
    // step, and the picture would shake. Everything moves back together, by whole leaps, so nothing is seen of it.
    private void Recentre(Vector3 offset)
    {
        ResetRoad();
        PlayerManager.Instance.Shift(offset);
        EndlessObsManager.Instance.Shift(offset);
        ParticleSystem.ShiftAll(offset);
    }
}
