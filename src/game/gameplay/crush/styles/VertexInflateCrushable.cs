namespace Dunmarrow;

/// <summary>Full of air: what the wheel presses in bulges out everywhere else.</summary>
public sealed class VertexInflateCrushable : BaseCrushable
{
    private const float LowestHeight = -0.1f;

    [Stored] internal Vector3 _inflationMultiplier;
    [Stored] internal bool _shouldDisplaceSquashed;
    [Stored] internal bool _shouldCapY;
    [Stored] internal bool _shouldLerpOutFloor;
    [Stored] internal float _floorLerpOutExpo;
    [Stored] internal AudioSource? _squashSound;
    [Stored] internal AudioSource? _squashSoundEnd;
    [Stored] internal float _atSquashBack;

    private bool _didSquashBack;

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        if (_mesh is not null && _meshFilter is not null)
            Deform(_mesh, _meshFilter.Transform);

        if (_didSquashBack || _crushValue <= _atSquashBack)
            return;

        _didSquashBack = true;
        _squashSoundEnd?.Play();
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        _squashSound?.Play();
    }

    private void Deform(Mesh mesh, Transform pose)
    {
        var press = new WheelPress(this, pose);
        var (depth, outside, _) = press.Measure(_vertices);
        var swell = Vector3.Abs(pose.WorldRotation.Rotate(_inflationMultiplier)) * (depth / Math.Max(outside, 1));
        for (var i = 0; i < _vertices.Length; i++)
        {
            var rest = press.ToWorld(_vertices[i]);
            if (press.DistanceTo(rest) >= WheelRadius)
                mesh.Vertices[i] = press.ToMesh(KeepOffFloor(rest, press.ToWorld(_vertices[i] * (Vector3.One + swell))));
            else if (_shouldDisplaceSquashed)
                mesh.Vertices[i] = press.ToMesh(press.AtDistance(rest, WheelRadius));
        }

        mesh.MarkChanged();
    }

    private Vector3 KeepOffFloor(Vector3 rest, Vector3 inflated)
    {
        var bulge = inflated - rest;
        var downward = -bulge.Normalized().Y;
        if (_shouldLerpOutFloor && downward > 0)
            inflated = rest + bulge * (1 - MathF.Pow(downward, _floorLerpOutExpo));
        if (_shouldCapY)
            inflated.Y = Math.Max(inflated.Y, LowestHeight);
        return inflated;
    }
}
