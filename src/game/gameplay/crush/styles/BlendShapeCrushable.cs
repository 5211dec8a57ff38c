/*
 * Drives blend shape 0 of a skinned mesh from the crush value, so that the wheel's progress folds
 * the model. On confirmation an optional second mesh takes the first one's place and its own shape
 * 0 is tweened to full weight. Recycling reverses the swap and sets both weights to zero, ready
 * for another run.
 */
namespace Crunchway.Gameplay;

/// <summary>Folds into a modelled crushed shape, and may give way to a second model that bursts open.</summary>
public sealed class BlendShapeCrushable : BaseCrushable
{
    public SceneObject? projectObj;
    public Projector? ProjectorCommpoent;
    public float AmbieFloat = 0.3f;

    [Stored] internal SkinnedMeshRenderer _skinnedMesh = null!;
    [Stored] internal SkinnedMeshRenderer? _explosionSkinnedMesh;
    [Stored] internal float _explosionDuration = 0.12f;
    [Stored] internal Curve _blendProgression = Curve.Linear(0, 0, 1, 1);

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        // The curve may overshoot, so its result is clamped to keep the weight between 0 and
        // FullWeight.
        _curPercent = Maths.Clamp01(_blendProgression.Evaluate(Progress(normalizedValue)));
        _skinnedMesh.SetBlendShapeWeight(0, _curPercent * SkinnedMeshRenderer.FullWeight);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        _skinnedMesh.SetBlendShapeWeight(0, 0);
        if (_explosionSkinnedMesh is not { } burst)
            return;

        ShowBurst(burst, false);
        burst.SetBlendShapeWeight(0, 0);
    }

    protected override void Start()
    {
        // The base Start is not called; mesh and vertices come from the skinned mesh instead.
        _mesh = _skinnedMesh.SharedMesh;
        _vertices = _mesh.Vertices;
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        projectObj?.SetActive(false);
        if (_explosionSkinnedMesh is not { } burst)
            return;

        ShowBurst(burst, true);
        void Blend(float weight) => burst.SetBlendShapeWeight(0, weight);
        Tween.Value(0, SkinnedMeshRenderer.FullWeight, _explosionDuration, Blend).OwnedBy(burst.SceneObject);
    }

    private void ShowBurst(SkinnedMeshRenderer burst, bool isShown)
    {
        burst.SceneObject.SetActive(isShown);
        // Opposite flags keep exactly one of the two models switched on.
        _skinnedMesh.SceneObject.SetActive(!isShown);
        IsExplopes = isShown;
    }
}
