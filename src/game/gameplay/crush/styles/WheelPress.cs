namespace Crunchway.Gameplay;

/// <summary>The wheel as the vertex styles feel it in one frame: a sphere pressed into an obstacle's mesh.</summary>
internal readonly struct WheelPress
{
    private const float Radius = BaseCrushable.WheelRadius;

    private readonly Matrix4x4 _toWorld;
    private readonly Matrix4x4 _toMesh;

    public WheelPress(BaseCrushable obstacle, Transform mesh)
    {
        (_toWorld, _toMesh) = (mesh.LocalToWorld, mesh.WorldToLocal);
        var wheel = PlayerManager.Instance.GetCurrPlayer()?.Transform.Position ?? default;

        // The sphere stops over the obstacle's centre, so that the damage stays when the wheel rolls on.
        Centre = new Vector3(wheel.X, wheel.Y + Radius, Math.Min(wheel.Z, obstacle.ZPos));
    }

    public Vector3 Centre { get; }

    public Vector3 ToWorld(Vector3 vertex) => Vector3.Transform(vertex, _toWorld);

    public Vector3 ToMesh(Vector3 point) => DirectionToMesh(point - _toWorld.Translation);

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.TransformNormal(direction, _toWorld);

    public Vector3 DirectionToMesh(Vector3 direction) => Vector3.TransformNormal(direction, _toMesh);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Centre);

    /// <summary>Moves a world point along its ray from the centre.</summary>
    public Vector3 AtDistance(Vector3 point, float distance) => Centre + (point - Centre).Normalized() * distance;

    /// <summary>How deep the vertices lie in the sphere in all, how many lie outside it, and the farthest.</summary>
    public (float Depth, int Outside, float Farthest) Measure(ReadOnlySpan<Vector3> vertices)
    {
        var (depth, outside, farthest) = (0f, 0, 0f);
        foreach (var vertex in vertices)
        {
            var distance = DistanceTo(ToWorld(vertex));
            farthest = Math.Max(farthest, distance);
            if (distance < Radius)
                depth += Radius - distance;
            else
                outside++;
        }

        return (depth, outside, farthest);
    }
}
