namespace Crunchway.Engine;

/// <summary>How far each vertex and normal of a mesh has moved at weight 100.</summary>
[Storable]
public sealed class BlendShape
{
    public Vector3[] VertexOffsets = [];
    public Vector3[] NormalOffsets = [];
}
