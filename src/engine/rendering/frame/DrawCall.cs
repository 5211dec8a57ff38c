namespace Crunchway.Engine;

/// <param name="Texture">Takes the place of the material's texture.</param>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 World, Texture? Texture = null)
{
    /// <summary>How many of the mesh's indices are drawn.</summary>
    public int IndexCount { get; internal init; } = Mesh.Indices.Length;

    /// <summary>Whether the backs of its triangles can come into view.</summary>
    public bool IsTwoSided { get; internal init; }

    public bool ReceivesShadow { get; internal init; }

    public bool IsBlended => Material.Shader == Shader.Sprite;

    internal int SortingOrder { get; init; }

    internal float Distance { get; init; }
}
