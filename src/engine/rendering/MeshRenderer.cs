namespace Crunchway.Engine;

public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private protected override string DefaultShader => Shader.Lit;

    private Mesh? Mesh => (_filter ??= GetComponent<MeshFilter>())?.Shown;

    internal override DrawCall? Prepare(Camera camera) =>
        Mesh is { } mesh ? new DrawCall(mesh, SharedMaterial ?? Material, Transform.LocalToWorld) : null;
}
