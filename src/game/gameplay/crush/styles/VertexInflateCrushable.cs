/*
 * Shares the depth of the press among the vertices outside the wheel and swells the resting mesh
 * by it. Outside vertices take their swollen place after KeepOffFloor; those inside move to the
 * wheel's surface if _shouldDisplaceSquashed is set, and otherwise keep what the mesh last held.
 */
namespace Dunmarrow;

/// <summary>Full of air: what the wheel presses in bulges out everywhere else.</summary>
public sealed class VertexInflateCrushable : SwellingCrushable
{
    private const float LowestHeight = -0.1f;

    [Stored] internal bool _shouldDisplaceSquashed;
    [Stored] internal bool _shouldCapY;
    [Stored] internal bool _shouldLerpOutFloor;
    [Stored] internal float _floorLerpOutExpo;

    private protected override void Deform(Mesh mesh, in WheelPress press, Vector3 inflation)
    {
        var (depth, outside, _) = press.Measure(_vertices);
        // The minimum of 1 avoids dividing by zero when the wheel covers the whole mesh. A depth
        // of 2 over 40 vertices with inflation 1 scales by 1.05.
        var swell = Vector3.One + inflation * (depth / Math.Max(outside, 1));
        for (var i = 0; i < _vertices.Length; i++)
        {
            var rest = press.ToWorld(_vertices[i]);
            if (press.DistanceTo(rest) >= WheelRadius)
                mesh.Vertices[i] = press.ToMesh(KeepOffFloor(rest, press.ToWorld(_vertices[i] * swell)));
            else if (_shouldDisplaceSquashed)
                mesh.Vertices[i] = press.ToMesh(press.AtDistance(rest, WheelRadius));
        }
    }

    private Vector3 KeepOffFloor(Vector3 rest, Vector3 inflated)
    {
        var bulge = inflated - rest;
        var downward = -bulge.Normalized().Y;
        // The steeper the bulge points down, the less of it remains: at exponent 2, a downward
        // share of 0.5 keeps 75 percent and 1 keeps nothing.
        if (_shouldLerpOutFloor && downward > 0)
            inflated = rest + bulge * (1 - MathF.Pow(downward, _floorLerpOutExpo));
        if (_shouldCapY)
            inflated.Y = Math.Max(inflated.Y, LowestHeight);
        return inflated;
    }
}
