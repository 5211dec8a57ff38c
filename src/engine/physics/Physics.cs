namespace Crunchway.Engine;

public static class Physics
{
    /// <summary>Whether a solid collider on one of the layers reaches into the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask) =>
        Runtime.Current.Physics.CheckSphere(center, radius, layerMask);
}
