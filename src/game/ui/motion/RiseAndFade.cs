namespace Crunchway.UI;

/// <summary>Drifts up from where it was placed, and fades in the second half of the way.</summary>
public sealed class RiseAndFade : Motion
{
    public CanvasGroup Group = null!;
    public Vector2 Drift = new(0, 200);
    public float Seconds = 1.2f;

    private Vector3 _rest;

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void Pose(float age)
    {
        var progress = Maths.Clamp01(age / Seconds);
        Transform.LocalPosition = _rest + new Vector3(Drift * Ease.OutSine.Apply(progress), 0);
        Group.Alpha = 1 - Maths.SmoothStep(0.5f, 1, progress);
    }
}
