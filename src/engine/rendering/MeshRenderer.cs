namespace Crunchway.Engine;

public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private protected override string DefaultShader => Shader.Lit;

    private Mesh? Mesh => (_filter ??= GetComponent<MeshFilter>())?.Shown;

    // A mesh of its own is one that is being deformed, which can tear it open or turn it inside out.
    internal override DrawCall? Prepare(Camera camera) => Mesh is { } mesh
        ? new(mesh, SharedMaterial ?? Material, Transform.LocalToWorld) { IsTwoSided = mesh != _filter!.SharedMesh }
        : null;
}
