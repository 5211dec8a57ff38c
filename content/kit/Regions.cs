namespace Crunchway.Content;

/// <summary>The usual regions to paint or cut out.</summary>
public static class Regions
{
    public static Region Above(float height) => point => height - point.Y;

    public static Region Below(float height) => point => point.Y - height;

    /// <summary>The side of a plane that <paramref name="direction"/> points to.</summary>
    public static Region Beyond(Vector3 through, Vector3 direction) =>
        point => Vector3.Dot(through - point, direction.Normalized());

    public static Region Ball(Vector3 centre, float radius) => point => Vector3.Distance(point, centre) - radius;

    /// <summary>Within that distance of the y axis.</summary>
    public static Region Column(float radius) => point => point.Radius() - radius;

    /// <summary>Every other one of twice <paramref name="count"/> wedges about the y axis.</summary>
    public static Region Wedges(int count) => point => MathF.Sin(point.Bearing() * count) * point.Radius() / count;

    public static Region Outside(this Region region) => point => -region(point);

    /// <summary>The distance from the y axis.</summary>
    public static float Radius(this Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);

    /// <summary>The angle about the y axis, in radians from +z toward +x.</summary>
    public static float Bearing(this Vector3 point) => MathF.Atan2(point.X, point.Z);
}
