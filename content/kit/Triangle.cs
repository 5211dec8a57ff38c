namespace Crunchway.Content;

public readonly record struct Triangle(Corner A, Corner B, Corner C)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points out of the front, and is twice as long as the triangle is large.</summary>
    public Vector3 Front => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Normal => Front.Length() is var length and > 0 ? Front / length : Vector3.Zero;

    /// <summary>The same triangle, starting from its next corner.</summary>
    public Triangle Rolled => new(B, C, A);

    public Triangle Reversed => new(A, C, B);

    public Corner this[int index] => index switch { 0 => A, 1 => B, _ => C };

    /// <summary>A white triangle, shaded flat.</summary>
    public static Triangle Between(Vector3 a, Vector3 b, Vector3 c)
    {
        var bare =
            new Triangle(new(a, default, Color.White), new(b, default, Color.White), new(c, default, Color.White));
        var normal = bare.Normal;
        return bare.Map(corner => corner with { Normal = normal });
    }

    public Triangle Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C));

    /// <summary>How far along the ray it meets this triangle's front, if it does.</summary>
    public float? Hit(Vector3 origin, Vector3 direction)
    {
        const float edgeSlack = -1e-9f;
        var normal = Normal;
        var facing = Vector3.Dot(direction, normal);
        if (facing >= 0)
            return null;

        var distance = Vector3.Dot(A.Position - origin, normal) / facing;
        var point = origin + direction * distance;
        bool IsWithin(Corner from, Corner to) =>
            Vector3.Dot(Vector3.Cross(to.Position - from.Position, point - from.Position), normal) >= edgeSlack;
        return IsWithin(A, B) && IsWithin(B, C) && IsWithin(C, A) ? distance : null;
    }
}
