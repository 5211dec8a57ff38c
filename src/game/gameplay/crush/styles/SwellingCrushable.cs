namespace Dunmarrow;

/// <summary>What the hollow styles share: they swell as the wheel presses in, and sound again as it leaves.</summary>
public abstract class SwellingCrushable : BaseCrushable
{
    [Stored] internal Vector3 _inflationMultiplier;
    [Stored] internal AudioSource? _squashSound;
    [Stored] internal AudioSource? _squashSoundEnd;
    [Stored] internal float _atSquashBack;

    private bool _didSquashBack;

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        if (_mesh is not null && _meshFilter is { Transform: var pose })
        {
            Deform(_mesh, new WheelPress(this, pose), Vector3.Abs(pose.WorldRotation.Rotate(_inflationMultiplier)));
            _mesh.MarkChanged();
        }

        if (_didSquashBack || _crushValue <= _atSquashBack)
            return;

        _didSquashBack = true;
        Play(_squashSoundEnd);
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        Play(_squashSound);
    }

    protected virtual void Play(AudioSource? sound) => sound?.Play();

    /// <param name="inflation">How much each axis swells for a unit of the wheel's mean depth.</param>
    private protected abstract void Deform(Mesh mesh, in WheelPress press, Vector3 inflation);
}
