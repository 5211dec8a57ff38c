namespace Crunchway.Gameplay;

/// <summary>Sinks and spreads sideways under the wheel, vertex by vertex, and relaxes behind it.</summary>
public sealed class ScaleSquashCrushable : BaseCrushable
{
    /// <summary>The largest <see cref="Extent"/> for which the wheel has a point of contact at all.</summary>
    public const float MaxExtent = 2 * WheelRadius + Clearance;

    private const float Clearance = 0.15f;

    /// <summary>The height in the mesh that stays put: the underside of a unit mesh.</summary>
    private const float MeshFloor = -0.5f;

    [Stored] internal float _widthSqueeze;
    [Stored] internal float _heightSqueeze;

    private float _collisionDistance;

    /// <summary>From the middle of the mesh to a corner of its bounds, in the world.</summary>
    public float Extent => _meshFilter?.Transform.TransformVector(_meshFilter.SharedMesh.Bounds.Extents).Length() ?? 0;

    public override float GetMaxCollisionDistance() => _collisionDistance;

    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        if (_mesh is null)
            return;

        var squash = 1 - MathF.Abs(normalizedValue);
        for (var i = 0; i < _vertices.Length; i++)
        {
            var rest = _vertices[i];
            var shift = new Vector3(_widthSqueeze * rest.X, -_heightSqueeze * (rest.Y - MeshFloor), 0);
            _mesh.Vertices[i] = rest + shift * squash;
        }

        _mesh.MarkChanged();
    }

    protected override void Start()
    {
        base.Start();
        var (reach, drop) = (WheelRadius + Clearance, WheelRadius - Extent);
        _collisionDistance = MathF.Sqrt(reach * reach - drop * drop);
    }
}
