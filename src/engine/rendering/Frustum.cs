/*
 * Tests world boxes against the six clip planes held in a view-projection matrix.
 */
namespace Crunchway.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Intersects(Bounds box)
    {
        // Vectors are rows, so each column yields a clip coordinate; inside means -w <= x, y <= w
        // and 0 <= z <= w.
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        return Reaches(box, w + x) && Reaches(box, w - x) && Reaches(box, w + y) && Reaches(box, w - y)
            && Reaches(box, z) && Reaches(box, w - z);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        // Measures the box corner farthest along the normal; only the sign matters, so the plane
        // stays unnormalised.
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}
