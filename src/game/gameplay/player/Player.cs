/*
 * Drives the vehicle forward each frame and reacts to taps, triggers and hops. Two speeds work
 * together: _speed is the goal, which a tap raises and time wears down, and _finalSpeed follows it
 * smoothly and is what Move uses. Hops change only the height and run as a tween beside the
 * driving. PlayerManager creates the vehicle, gives it its wheel and passes on resets, deaths and
 * revivals.
 */
namespace Crunchway.Gameplay;

/// <summary>The vehicle of the run. It rolls on by itself; a tap lifts its speed, which then ebbs away.</summary>
public sealed class Player : PlayerBase
{
    private const float SpeedEasingRate = 2.5f;
    private const float SmallerBoostFromLevel = 10;
    private const float LiftDuration = 0.05f;
    private const float LiftScatter = 0.3f;
    private const float SmallestLift = 0.01f;

    public Transform wheelParent = null!;
    public Transform BodyParent = null!;
    public Transform camFollowObj = null!;
    public Transform camLookAtObj = null!;
    public Vector3 ShadowsPos;
    public Vector3 ShadowsRotate;
    public Collider colliderList = null!;
    public float ClickSpeed1 = 0.33f;
    public float ClickSpeed2 = 0.22f;

    /// <summary>The base speed before upgrades, and also how much of a boost is lost each second.</summary>
    public float MinSpeed = 0.13f;

    [NotStored] public RenderVis[] renderVisList = [];
    [NotStored] public float gmSpeed = 1;
    [NotStored] public float SpeedValue;
    [NotStored] public float SpeedLv;
    [NotStored] public bool isFinishBlend;

    /// <summary>
    /// The height at rest: SetIsUp measures from it and Land returns to it.
    /// </summary>
    [Stored] internal float _defuleHeight = 3.4f;
    [Stored] internal Curve _blendProgression = Curve.Linear(0, 0, 1, 1);
    [Stored] internal float _invispeedTimne = 5;

    private Vector3 _startPos;
    /// <summary>
    /// While set, taps and trigger contacts are ignored; the rolling in Update does not look at it.
    /// </summary>
    private bool _isDeath;
    private float _upHeight;
    /// <summary>
    /// Not null exactly while a hop is under way, which keeps a second from starting on top of it.
    /// </summary>
    private Tween? tweener;

    // The obstacle touched last. Crushing goes by distance, so nothing hangs on it.
    private BaseCrushable? _curObs, _different;

    public void SetSpeedValue(float value) => SpeedValue = value;

    public void SetSpeedLv(float level) => SpeedLv = level;

    public void SetGmSpeed(float multiplier) => gmSpeed = multiplier;

    public float GetCurMinSpeed() => MinSpeed + SpeedValue;

    /// <summary>A tap. Boosts do not add up: tapping on holds the speed at the top.</summary>
    public void SetMove(bool move)
    {
        if (_isDeath)
            return;

        _isMove = move;
        // With no upgrade a tap sets 0.13 + 0.33 = 0.46 below level 10, and 0.35 from there on.
        // Losing 0.13 a second, the larger boost is gone after about 2.5 seconds.
        SetMoveSpeed(GetCurMinSpeed() + (SpeedLv < SmallerBoostFromLevel ? ClickSpeed1 : ClickSpeed2));
    }

    public void SetCurWheel(Transform wheel)
    {
        WheelTransform = wheel;
        wheel.SetParent(wheelParent);
        if (PlayerManager.Instance.proObj is { } shadow)
            shadow.mFollowObj = wheel;
    }

    /// <summary>
    /// A snapshot of the children, so it must be taken again after a wheel or body is attached.
    /// </summary>
    public void GetShadowColVis() => renderVisList = SceneObject.GetComponentsInChildren<RenderVis>();

    public void Death() => _isDeath = true;

    public void Revive()
    {
        _isDeath = false;
        SceneObject.SetActive(true);
    }

    public override void Reset()
    {
        // The driven speed drops to zero while the goal is the base speed, so the vehicle pulls
        // away from a standstill.
        Transform.LocalPosition = _startPos;
        (_speed, _finalSpeed) = (GetCurMinSpeed(), 0);
        Revive();
    }

    /// <summary>
    /// Only stores the height for the next SetGravity: 0.5 gives 3.9, and the hop then peaks
    /// between 3.9 and 4.2.
    /// </summary>
    public void SetIsUp(BaseCrushable? crushable, float height) => _upHeight = _defuleHeight + height;

    /// <summary>One quick hop to the height given by <see cref="SetIsUp"/> and back.</summary>
    public void SetGravity()
    {
        if (tweener is not null || MathF.Abs(_upHeight - _defuleHeight) < SmallestLift
            || InvincibleManager.Instance.IsInvincible())
            return;

        tweener = Transform.TweenLocalY(_upHeight + Rng.Range(0, LiftScatter), LiftDuration)
            .SetLoops(2, yoyo: true)
            .SetEase(Ease.OutQuad)
            .OnComplete(Land);
    }

    public void PassGame() { }

    public void SetCamShake() { }

    protected override void Start() => _startPos = Transform.LocalPosition;

    protected override void Update() => UpdateMoveSpeed();

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isDeath)
            return;

        if (other.SceneObject.Layer == GameLayers.Obstacle)
            _curObs = _different = other.SceneObject.GetComponentInParent<BaseCrushable>();
        if (other.SceneObject.Layer == GameLayers.RoadTrigger)
            RoadManager.Instance.SetRoadPos();
        if (other.SceneObject.Tag == ObstacleTags.Bomb)
            InvincibleManager.Instance.Hit(OBSType.BOMB, 0);
    }

    private void UpdateMoveSpeed()
    {
        var baseSpeed = GetCurMinSpeed();
        // The last step may fall slightly below the base speed; the next frame then sets it to the
        // base exactly.
        _speed = _speed > baseSpeed ? _speed - MinSpeed * Time.Delta : baseSpeed;
        // Closes a share of the gap each frame, about 4% at 60 frames a second. The multiplier
        // acts on the goal here and leaves _speed as it was, so it does not build up.
        _finalSpeed = Maths.Lerp(_finalSpeed, _speed * gmSpeed, SpeedEasingRate * Time.Delta);
        Move(_finalSpeed * Time.Delta);
        CrushableController.Instance.SetNextMove();
    }

    private void Land()
    {
        // Only Y is restored, since Move has carried the vehicle along z during the hop.
        Transform.LocalPosition = Transform.LocalPosition with { Y = _defuleHeight };
        tweener = null;
    }
}
