namespace Crunchway.Gameplay;

/// <summary>Eases the camera after one pivot of the vehicle and its aim after another.</summary>
public sealed class CameraFollow : Component
{
    [Stored] internal Transform? _followPivot;
    [Stored] internal Transform? _lookAtPivot;
    [Stored] internal float _followLerp;
    [Stored] internal float _lookAtLerp;
    [Stored] internal Shakeable _shakable = null!;

    public void Setobj(Transform follow, Transform look) => (_followPivot, _lookAtPivot) = (follow, look);

    public void SetShake(float value) => _shakable.Shake(value);

    protected override void Start()
    {
        if (_followPivot is null || _lookAtPivot is null)
            return;

        Transform.Position = _followPivot.Position;
        Transform.LookAt(_lookAtPivot.Position);
    }

    protected override void Update()
    {
        // While an ad has stopped the clock nothing pulls the camera back, and a jolt would carry it off.
        if (_followPivot is null || _lookAtPivot is null || Time.Delta == 0)
            return;

        // The jolt is never taken off again: following pulls the camera back from wherever it was thrown.
        Transform.Position =
            Maths.Lerp(Transform.Position, _followPivot.Position, _followLerp * Time.Delta) + _shakable.outputMovement;
        var aim = Rotation.Look(_lookAtPivot.Position - Transform.Position);
        var turn = Maths.Clamp01(_lookAtLerp * Time.Delta);
        Transform.WorldRotation = Quaternion.Lerp(Transform.WorldRotation, aim, turn);
    }
}
