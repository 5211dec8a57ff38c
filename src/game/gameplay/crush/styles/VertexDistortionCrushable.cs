/*
 * Presses the wheel's shape into a mesh and shakes its vertices along fixed random directions, by
 * an amount that grows with the mean depth. SetCrush advances the staged sound, measures the
 * press, triggers the knock and the splash once each, and then has Dent rewrite the vertices from
 * their resting places. Start must draw the directions first, since Dent reads them by the same
 * index as the vertices.
 */
namespace Crunchway.Gameplay;

/// <summary>Takes the wheel's imprint and buckles at random around it, squelching in stages.</summary>
public sealed class VertexDistortionCrushable : BaseCrushable
{
    /// <summary>Vertices closer than this buckle the same way, which keeps the mesh's seams closed.</summary>
    private const float SeamWidth = 0.01f;

    /// <summary>The crush values that end the sound stages 1, 2 and 3.</summary>
    private static readonly float[] SoundStageEnds = [-0.6f, -0.3f, 0];

    [Stored] internal float _splashDistance;
    [Stored] internal AudioSource? _squashSound;
    [Stored] internal RigidBody? _body;
    [Stored] internal ParticleSystem? _splashVFX;
    [Stored] internal MeshRenderer _meshRenderer = null!;
    [Stored] internal Vector3 _multiplyDistortion;

    private Vector3[] _randomNormals = [];
    private bool _isDisplaced;
    private bool _isSplashed;
    /// <summary>
    /// The stage whose end is awaited, counted from 1; at 4 the stages are used up.
    /// </summary>
    private int soundPlace = 1;

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        // Comes before the mesh check, so an obstacle without a mesh still goes through its sound
        // stages.
        AdvanceSquashSound(normalizedValue);
        if (_mesh is null || _meshFilter is null)
            return;

        var press = new WheelPress(this, _meshFilter.Transform);
        var depth = press.Measure(_vertices).Depth;
        // A depth above zero means that at least one vertex lies inside the wheel; the flag limits
        // the knock to the first such call.
        if (depth > 0 && !_isDisplaced)
        {
            _isDisplaced = true;
            _body?.AddImpulseAt(Vector3.UnitX, Transform.Position + Vector3.UnitY);
        }

        if (!_isSplashed && normalizedValue > _splashDistance)
        {
            _isSplashed = true;
            _splashVFX?.Play();
        }

        Dent(_mesh, press, depth / _vertices.Length);
    }

    protected override void Start()
    {
        base.Start();
        _randomNormals = DrawDirections(_vertices);
    }

    protected override void CrushConfirm()
    {
        base.CrushConfirm();
        _squashSound?.Play();
    }

    // Sorted along x, a vertex's seam mates are among its near neighbours, which spares comparing all pairs.
    private static Vector3[] DrawDirections(Vector3[] vertices)
    {
        var xs = Array.ConvertAll(vertices, vertex => vertex.X);
        var order = Enumerable.Range(0, vertices.Length).ToArray();
        // Sorts both arrays together, so order[k] remains the index of the vertex whose x is
        // xs[k].
        Array.Sort(xs, order);

        var directions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // A vertex already reached from an earlier one has its direction and starts no group
            // of its own.
            if (directions[i] != Vector3.Zero)
                continue;

            var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();
            // On a miss, BinarySearch returns the complement of the index of the next larger x,
            // which is where the window of candidates begins.
            var found = Array.BinarySearch(xs, vertices[i].X - SeamWidth);
            for (var at = found < 0 ? ~found : found; at < xs.Length && xs[at] <= vertices[i].X + SeamWidth; at++)
            {
                // Being near in x is not enough, so the full distance decides. The vertex itself
                // passes at distance 0 and thus gets its direction here too.
                if (Vector3.DistanceSquared(vertices[order[at]], vertices[i]) < SeamWidth * SeamWidth)
                    directions[order[at]] = direction;
            }
        }

        return directions;
    }

    private void AdvanceSquashSound(float value)
    {
        // Passes at most one stage per call: a jump from -1 to -0.2 crosses two ends but plays
        // once, and the next call plays the second.
        if (_squashSound is null || soundPlace > SoundStageEnds.Length || value <= SoundStageEnds[soundPlace - 1])
            return;

        soundPlace++;
        _squashSound.Pitch = Rng.Range(0.1f, 0.6f);
        _squashSound.Play();
    }

    private void Dent(Mesh mesh, in WheelPress press, float meanDepth)
    {
        var bounds = _meshRenderer.Bounds;
        var buckle = _multiplyDistortion * meanDepth;
        for (var i = 0; i < _vertices.Length; i++)
        {
            var point = press.ToWorld(_vertices[i]);
            // Out to the tread, beside itself: moved along its ray in space, a point off the wheel's middle stays inside.
            var inRollingPlane = (point - press.Centre) with { X = 0 };
            if (inRollingPlane.Length() < WheelRadius)
                point += inRollingPlane.Normalized() * WheelRadius - inRollingPlane;

            // Buckling fades across the obstacle: full at the lowest x of the bounds, half in the
            // middle, none at the highest x.
            var weight = 1 - Maths.InverseLerp(bounds.Min.X, bounds.Max.X, point.X);
            mesh.Vertices[i] = press.ToMesh(point + _randomNormals[i] * buckle * weight);
        }

        mesh.MarkChanged();
    }
}
