namespace Crunchway.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    public override Bounds Bounds => new Bounds(Center, Size / 2).Transformed(Transform.LocalToWorld);
}
