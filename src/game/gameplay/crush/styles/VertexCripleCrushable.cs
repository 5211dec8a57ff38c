/*
 * Rebuilds vertices and normals from their resting values on each Deform, so the crumpling follows
 * the current press instead of piling up. A vertex is first swollen by the mean depth, then moved
 * along its ray from the wheel's centre toward the farthest resting distance.
 */
namespace Dunmarrow;

/// <summary>Thin-walled: crumples away from the wheel until it is one shell around it.</summary>
public sealed class VertexCripleCrushable : SwellingCrushable
{
    private const float PitchDrift = 0.1f;

    /// <summary>How far the normals of a fully crumpled mesh have turned toward the wheel.</summary>
    private const float FullNormalTurn = 0.5f;

    [Stored] internal float _squashOffset;

    private Vector3[] _normals = [];

    protected override void Start()
    {
        base.Start();
        // Copied because Deform overwrites the mesh's normals and needs the resting ones each
        // time; without a mesh the array stays empty.
        _normals = [.. _mesh?.Normals ?? []];
    }

    protected override void Play(AudioSource? sound)
    {
        sound?.Pitch += Rng.Range(-PitchDrift, PitchDrift);
        base.Play(sound);
    }

    private protected override void Deform(Mesh mesh, in WheelPress press, Vector3 inflation)
    {
        var (depth, _, farthest) = press.Measure(_vertices);
        var swell = Vector3.One + inflation * (depth / _vertices.Length);
        // A positive offset makes the crumpling lag behind the turning of the normals, which uses
        // the crush value as it is.
        var crumple = Progress(_crushValue - _squashOffset);
        var normalTurn = Progress(_crushValue) * FullNormalTurn;
        for (var i = 0; i < _vertices.Length; i++)
        {
            var swollen = press.ToWorld(_vertices[i] * swell);
            // A point 1.2 from the centre, with the farthest at 2 and crumple at 0.5, lands at
            // 1.6.
            var point = press.AtDistance(swollen, Maths.Lerp(press.DistanceTo(swollen), farthest, crumple));
            mesh.Vertices[i] = press.ToMesh(point with { Y = Math.Max(point.Y, 0) });

            var towardWheel = (press.Centre - press.ToWorld(_vertices[i])).Normalized();
            var normal = Maths.Slerp(press.DirectionToWorld(_normals[i]), towardWheel, normalTurn);
            mesh.Normals[i] = press.DirectionToMesh(normal);
        }
    }
}
