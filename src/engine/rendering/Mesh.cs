namespace Crunchway.Engine;

/// <summary>
/// Triangles whose front is the side that Cross(b - a, c - a) points to. Colours and UVs may be left empty.
/// After writing into the vertices of a mesh in use, or giving it new indices, call <see cref="Asset.MarkChanged"/>;
/// the bounds stay as they are.
/// </summary>
public sealed class Mesh : Asset
{
    public Vector3[] Vertices = [];
    public Vector3[] Normals = [];
    public Color32[] Colors = [];
    public Vector2[] Uvs = [];
    public int[] Indices = [];
    public BlendShape[] BlendShapes = [];
    public Bounds Bounds;

    public void RecalculateBounds() => Bounds = Bounds.Around(Vertices);

    /// <summary>A copy with vertices and normals of its own, for one object to deform.</summary>
    public Mesh Instantiate() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Colors = Colors,
        Uvs = Uvs,
        Indices = Indices,
        BlendShapes = BlendShapes,
        Bounds = Bounds,
    };

    public override void Destroy()
    {
        base.Destroy();
        (Vertices, Normals, Colors, Uvs, Indices, BlendShapes) = ([], [], [], [], [], []);
    }
}
