namespace Dunmarrow;

/// <summary>Thin-walled: crumples away from the wheel until it is one shell around it.</summary>
public sealed class VertexCripleCrushable : BaseCrushable
{
    private const float PitchDrift = 0.1f;

    /// <summary>How far the normals of a fully crumpled mesh have turned toward the wheel.</summary>
    private const float FullNormalTurn = 0.5f;

    [Stored] internal Vector3 _inflationMultiplier;
    [Stored] internal float _squashOffset;
    [Stored] internal AudioSource? _squashSound;
    [Stored] internal AudioSource? _squashSoundEnd;
    [Stored] internal float _atSquashBack;

    private Vector3[] _normals = [];
    private bool _didSquashBack;

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        if (_mesh is not null && _meshFilter is not null)
            Deform(_mesh, _meshFilter.Transform);

        if (_didSquashBack || _crushValue <= _atSquashBack)
            return;

        _didSquashBack = true;
        PlayDrifting(_squashSoundEnd);
    }

    protected override void Start()
    {
        base.Start();
        _normals = [.. _mesh?.Normals ?? []];
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        PlayDrifting(_squashSound);
    }

    private static void PlayDrifting(AudioSource? sound)
    {
        if (sound is null)
            return;

        sound.Pitch += Rng.Range(-PitchDrift, PitchDrift);
        sound.Play();
    }

    private void Deform(Mesh mesh, Transform pose)
    {
        var press = new WheelPress(this, pose);
        var (depth, _, farthest) = press.Measure(_vertices);
        var swell = Vector3.Abs(pose.WorldRotation.Rotate(_inflationMultiplier)) * (depth / _vertices.Length);
        var crumple = Progress(_crushValue - _squashOffset);
        var normalTurn = Progress(_crushValue) * FullNormalTurn;
        for (var i = 0; i < _vertices.Length; i++)
        {
            var swollen = press.ToWorld(_vertices[i] * (Vector3.One + swell));
            var point = press.AtDistance(swollen, Maths.Lerp(press.DistanceTo(swollen), farthest, crumple));
            mesh.Vertices[i] = press.ToMesh(point with { Y = Math.Max(point.Y, 0) });

            var towardWheel = (press.Centre - press.ToWorld(_vertices[i])).Normalized();
            var normal = Maths.Slerp(press.DirectionToWorld(_normals[i]), towardWheel, normalTurn);
            mesh.Normals[i] = press.DirectionToMesh(normal);
        }

        mesh.MarkChanged();
    }
}
