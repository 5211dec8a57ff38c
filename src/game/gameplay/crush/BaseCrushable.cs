/*
 * Carries one obstacle from first contact to its reward. SetCrush takes the wheel's progress and,
 * once that exceeds _collectionValue, calls CrushConfirm, which marks the obstacle crushed, pays
 * through Death and sets off particles, vibration and sound. Continuous particles and rolling
 * sounds follow the same value. Initialize puts the state back to untouched; it runs on Awake and
 * again through OnRecycle, so that an obstacle can be used more than once. Derived styles override
 * the virtual steps and share _crushValue, _mesh and _vertices.
 */
using System.Globalization;

namespace Crunchway.Gameplay;

/// <summary>
/// The root of every obstacle: decides when it is crushed, makes its noise and pays for it. The styles derived from
/// it add the deformation. The crush value runs from -1 at first contact through 0 under the wheel to 1 behind it.
/// </summary>
public class BaseCrushable : Component
{
    public const float WheelRadius = 0.5f;

    private const float Untouched = -1;
    private const float UpSoundProgress = 0.6f;
    private const float DownSoundProgress = 0.7f;
    private const float PitchAboveSpeed = 0.2f;
    private const float SettleDuration = 0.3f;
    private const int NothingPlayed = 0, UpPlayed = 1, DownPlayed = 2;

    [NotStored] public ObserveConfigStruct obsData;
    [NotStored] public bool IsExplopes;
    public float radius = 0.3f;
    public Vector3 ShaodowPos;
    public Vector3 ShaodowRotate;
    public bool hasShadow = true;
    public RenderVis?[] RenderVislist = [];
    public string Id = "";
    public float Volume = 0.6f;
    public AudioClip[] UpClips = [];
    public AudioClip[]? DownClips;
    public AudioClip[] CrushClips = [];

    [Stored] internal MeshFilter? _meshFilter;
    [Stored] internal float _collectionValue;
    [Stored] internal bool _isManualCollect;
    [Stored] internal Curve _resistanceCurve = Curve.Linear(0, 0, 1, 1);
    [Stored] internal bool _shouldRandomRotate;
    [Stored] internal BoxCollider _boundsCollider = null!;
    [Stored] internal ParticleSystem? _continuousParticles;
    [Stored] internal float _particlesCount = 500;
    [Stored] internal ParticleSystem? _explosionParticles;
    [Stored] internal float _continuousParticlesValue = -0.3f;
    [Stored] internal Vector3 _scaleToAfterCrash = Vector3.One;

    protected float _crushValue = Untouched;
    protected float _curPercent;
    protected float _wheelScale;

    /// <summary>Null until the start step; a fast wheel can reach an obstacle in its very first frame.</summary>
    protected Mesh? _mesh;

    /// <summary>Where the vertices of <see cref="_mesh"/> rest.</summary>
    protected Vector3[] _vertices = [];

    private AudioSource _audioSource = null!;
    private int lastSoundPlayed;
    private bool _isCrushed;
    private bool _isTouched;

    [NotStored] public Action<ProductDefinition>? OnCrushed;

    public float ZPos => Transform.Position.Z;
    public float Curpercent => _curPercent;
    public BoxCollider BoundsCollider => _boundsCollider;
    public bool IsTouched => _isTouched;
    public bool IsCrushed => _isCrushed;

    /// <summary>The spawner names each obstacle by its place in the run.</summary>
    public int SpawnIndex => int.TryParse(Name, CultureInfo.InvariantCulture, out var index) ? index : -1;

    protected static float WheelSpeed => PlayerManager.Instance.GetCurrPlayer()?.Speed ?? 0;

    public float GetCrushValue() => _crushValue;

    public float GetRadius() => radius;

    /// <summary>The radius is the template's; the model's table row has no say in it.</summary>
    public void SetRadius() { }

    public void SetNewScale(float scale) => _wheelScale = scale;

    /// <summary>The styles' own sources keep their volumes, but at 0 they fall silent too.</summary>
    public void SetSoundVolume(float value)
    {
        _audioSource.Volume = value;
        foreach (var source in SceneObject.GetComponentsInChildren<AudioSource>(includeInactive: true))
            source.Mute = value <= 0;
    }

    public virtual void Initialize()
    {
        (_isCrushed, _isTouched, _crushValue, lastSoundPlayed) = (false, false, Untouched, NothingPlayed);
        // Handlers are dropped here, so a reused obstacle needs its handler assigned again
        // afterwards.
        OnCrushed = null;
        TakeAudioSource();
        if (_shouldRandomRotate)
            Transform.RotateWorld(Vector3.UnitY, Rng.Range(-360f, 360f));
        CollectShadowCasters();
    }

    /// <summary>
    /// There is resistance only between first contact and the point under the wheel. The value is
    /// stretched over the curve's length: -0.25 reads the curve at 0.75 of its end time.
    /// </summary>
    public virtual float GetCurrentResistance() =>
        _isTouched && _crushValue < 0 ? _resistanceCurve.Evaluate((_crushValue + 1) * _resistanceCurve.EndTime) : 0;

    /// <summary>Not a number for an obstacle without bounds, which is therefore never in the wheel's reach.</summary>
    public virtual float GetMaxCollisionDistance()
    {
        // Half the diagonal of the bounds: a box of 2 by 2 by 1 has extents of 1, 1 and 0.5, which
        // gives 1.5.
        if (_boundsCollider is not null)
            return _boundsCollider.Bounds.Extents.Length();

        Log.Error(Name);
        return float.NaN;
    }

    /// <summary>
    /// The crush is confirmed before the effects, so that in the same call the continuous particles
    /// already drop to 0 and no further rolling sound starts. With _isManualCollect set, confirming
    /// is left to a derived style.
    /// </summary>
    public virtual void SetCrush(float normalizedValue)
    {
        _crushValue = normalizedValue;
        if (!_isManualCollect && !_isCrushed && normalizedValue > _collectionValue)
            CrushConfirm();
        SetContinuousParticles(normalizedValue);
        TryPlaySound(normalizedValue);
        // From now on CrushableController keeps sending values even while the obstacle is out of
        // reach ahead of the wheel.
        _isTouched = true;
    }

    public virtual void OnRecycle()
    {
        // A tween left running would go on changing the obstacle after its reset.
        Tween.KillAll(SceneObject);
        Initialize();
    }

    /// <summary>From 0 at first contact to 1 under the wheel, where it stays.</summary>
    protected static float Progress(float crushValue) => Maths.Clamp01(crushValue + 1);

    protected override void Awake() => Initialize();

    protected override void OnEnable() => SetSoundVolume(GameGlobalData.isSound ? Volume : 0);

    protected override void Start()
    {
        if (_meshFilter is null)
            return;

        _mesh = _meshFilter.Mesh;
        // A copy, so that moving the mesh's vertices leaves the resting places as they were.
        _vertices = [.. _mesh.Vertices];
    }

    /// <summary>
    /// A repeated call shakes the camera again but pays nothing, since _isCrushed guards the rest.
    /// </summary>
    protected virtual void CrushConfirm()
    {
        PlayerManager.Instance.SetCameraShake();
        if (_isCrushed)
            return;

        _isCrushed = true;
        Death();
        _explosionParticles?.Play();
        if (_scaleToAfterCrash != Vector3.One)
            Transform.TweenScale(_scaleToAfterCrash, SettleDuration).SetEase(Ease.OutBack);
        // Comes before the clip check, so an obstacle without crush clips still vibrates.
        Vibrate();
        if (CrushClips.Length == 0)
            return;

        _audioSource.Pitch = Rng.Range(0.85f, 1.15f);
        PlayOneOf(CrushClips);
    }

    /// <summary>
    /// Pays the revenue for the obstacle's id at its current level and shows that same sum flying.
    /// The notification goes out last, when coins and experience have been added.
    /// </summary>
    protected void Death()
    {
        EndlessObsManager.Instance.RecyclePosTrigger(SpawnIndex);
        var level = WheelSceneObsManager.Instance.GetObsInfoLv(obsData.Id);
        var revenue = GameDataConfig.Instance.GetOneRevenue(obsData.Id, level);
        CostManager.Instance.AddCoin(revenue);
        LevelManager.Instance.AddExpAndCheck(1);
        FlyCoinManager.Instance.Show(revenue);
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
    }

    protected void TakeAudioSource()
    {
        _audioSource = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        _audioSource.Volume = Volume;
    }

    private void CollectShadowCasters()
    {
        // Skinned meshes are marked only if nothing carries a RenderVis yet. The next Initialize
        // finds the added marks, so a recycled obstacle gets no second set.
        if (SceneObject.GetComponentsInChildren<RenderVis>().Length == 0)
        {
            foreach (var renderer in SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>())
                renderer.SceneObject.AddComponent<RenderVis>();
        }

        RenderVislist = SceneObject.GetComponentsInChildren<RenderVis>();
    }

    private void SetContinuousParticles(float value)
    {
        // Up to the threshold the rate stays as it was. Above it, a value of -0.2 with 500
        // particles gives 0.8 * 500 = 400.
        if (_continuousParticles is not null && value > _continuousParticlesValue)
            _continuousParticles.EmissionRate = _isCrushed ? 0 : Progress(value) * _particlesCount;
    }

    private void TryPlaySound(float value)
    {
        if (UpClips.Length == 0)
            return;

        // Follows the wheel's speed: 0.3 or less gives the lowest pitch, 0.5, and 1.3 or more the
        // highest, 1.5.
        _audioSource.Pitch = Math.Clamp(WheelSpeed + PitchAboveSpeed, 0.5f, 1.5f);
        if (_isCrushed)
            return;

        // Each of the two sounds starts once per use, in this order. A value of -0.35 is a
        // progress of 0.65 and starts the first; a jump straight to -0.2 can start both in one
        // call.
        if (lastSoundPlayed == NothingPlayed && Progress(value) > UpSoundProgress)
        {
            PlayOneOf(UpClips);
            lastSoundPlayed = UpPlayed;
        }

        if (lastSoundPlayed == UpPlayed && Progress(value) > DownSoundProgress && UpClips.Length >= 2)
        {
            PlayOneOf(DownClips is { Length: > 0 } ? DownClips : UpClips);
            lastSoundPlayed = DownPlayed;
        }
    }

    private void PlayOneOf(AudioClip[] clips)
    {
        _audioSource.Clip = Rng.Pick(clips);
        _audioSource.Play();
    }

    private void Vibrate() =>
        VibrateUtil.ShowVibrator(WheelSceneObsManager.Instance.GetObserveConfig(obsData.Id).ShakeStrength);
}
