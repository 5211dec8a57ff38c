using System.Collections;

namespace Crunchway.Gameplay;

/// <summary>Stands firm until it is crushed, then bursts into rigid parts, which shrink away after a while.</summary>
public sealed class ExplodeCrushable : BaseCrushable
{
    private const float FadeDelay = 3;
    private const float LongestFade = 0.5f;

    /// <summary>
    /// Set: an intact mesh gives way to parts that all rest at their local origin. Clear: the parts are the model.
    /// </summary>
    public bool isResetPosToZero = true;

    /// <summary>Parts that are the model fly only when this is set; otherwise they just fall.</summary>
    public bool keyBoard;

    public float ExplodeUp = 3;
    public SceneObject? projectObj;
    public Projector? ProjectorCommpoent;
    public float AmbieFloat = 0.3f;
    public Transform? ShadowOBbjranform;

    [Stored] internal SceneObject? _rigidExploser;
    [Stored] internal RigidBody[] _rigidParts = null!;
    [Stored] internal SceneObject? _explosionToggleObject;

    private bool isInit;
    private Vector3[] _rigidPartsPos = [];
    private Quaternion[] _rigidPartsRot = [];

    public void Do()
    {
        foreach (var part in _rigidParts)
            Rest(part, Vector3.Zero, Quaternion.Identity);
    }

    public void Explode()
    {
        if (_explosionToggleObject is not null)
        {
            if (isResetPosToZero)
                _meshFilter?.SceneObject.SetActive(false);
            _explosionToggleObject.SetActive(isResetPosToZero);
        }

        AddForceExplode();
        StartRoutine(DelayedFadeParts());
    }

    public void AddForceExplode()
    {
        foreach (var part in _rigidParts)
        {
            part.SceneObject.RequireComponent<Collider>().Enabled = true;
            part.IsKinematic = false;
            part.UseGravity = true;
            if (!isResetPosToZero && !keyBoard)
                continue;

            var speed = WheelSpeed;
            var impulse = new Vector3(Rng.Range(-1f, 1f) * speed, (speed + Rng.Value) * ExplodeUp, Rng.Value - 0.5f);
            part.AddImpulse(impulse);
            part.AngularVelocity = impulse;
        }
    }

    /// <summary>Stops the parts from fading.</summary>
    public void OnRecyle()
    {
        foreach (var part in _rigidParts)
            Tween.KillAll(part.SceneObject);
        StopAllRoutines();
    }

    // No Initialize here: the template's own list of shadow casters also holds the parts that start hidden.
    protected override void Awake()
    {
        if (isInit)
            return;

        isInit = true;
        _rigidPartsPos = Array.ConvertAll(_rigidParts, part => part.Transform.LocalPosition);
        _rigidPartsRot = Array.ConvertAll(_rigidParts, part => part.Transform.LocalRotation);
        TakeAudioSource();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isResetPosToZero)
        {
            Do();
            return;
        }

        _explosionToggleObject?.SetActive(true);
        for (var i = 0; i < _rigidParts.Length; i++)
            Rest(_rigidParts[i], _rigidPartsPos[i], _rigidPartsRot[i]);
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        Explode();
        projectObj?.SetActive(false);
    }

    private static void Rest(RigidBody part, Vector3 position, Quaternion rotation)
    {
        part.IsKinematic = true;
        part.Transform.LocalPosition = position;
        part.Transform.LocalRotation = rotation;
        part.Transform.LocalScale = Vector3.One;
    }

    private IEnumerator DelayedFadeParts()
    {
        yield return Wait.RealSeconds(FadeDelay);
        foreach (var part in _rigidParts)
            part.Transform.TweenScale(0, Rng.Value * LongestFade).SetEase(Ease.InOutSine);
    }
}
