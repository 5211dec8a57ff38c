/*
 * Deforms a mesh by weighted blend shapes, lazily. Setting a weight only marks the blend stale;
 * the next Prepare rebuilds a private copy, which then replaces the shared mesh for drawing and
 * bounds. Until a weight first changes, the shared mesh itself is drawn.
 */
namespace Crunchway.Engine;

/// <summary>Draws a mesh blended toward its blend shapes.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const float FullWeight = 100;

    public Mesh SharedMesh = null!;

    private float[]? _weights;
    private Mesh? _blended;
    private bool _isStale;

    public override Bounds Bounds => ((_blended ?? SharedMesh)?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private protected override string DefaultShader => Shader.Lit;

    private float[] Weights => _weights ??= new float[SharedMesh.BlendShapes.Length];

    public void SetBlendShapeWeight(int index, float weight)
    {
        // Uses |= so that setting an unchanged weight cannot cancel an earlier change still
        // waiting to be blended.
        _isStale |= Weights[index] != weight;
        Weights[index] = weight;
    }

    // Blending waits until the mesh is drawn, so a game without a picture never pays for it.
    internal override DrawCall? Prepare(Camera camera)
    {
        if (_isStale)
            Blend(_blended ??= SharedMesh.Instantiate());
        return (_blended ?? SharedMesh) is { } mesh
            ? new DrawCall(mesh, SharedMaterial ?? Material, Transform.LocalToWorld)
            : null;
    }

    protected override void OnDestroy() => _blended?.Destroy();

    private static void AddScaled(Vector3[] values, Vector3[] offsets, float share)
    {
        for (var i = 0; i < offsets.Length; i++)
            values[i] += offsets[i] * share;
    }

    /// <summary>
    /// Restarts from the shared mesh each time, since offsets added to the previous result would
    /// pile up. At weight 25, an offset of 2 adds 2 * 25 / 100 = 0.5.
    /// </summary>
    private void Blend(Mesh target)
    {
        SharedMesh.Vertices.CopyTo(target.Vertices, 0);
        SharedMesh.Normals.CopyTo(target.Normals, 0);
        for (var i = 0; i < Weights.Length; i++)
        {
            AddScaled(target.Vertices, SharedMesh.BlendShapes[i].VertexOffsets, Weights[i] / FullWeight);
            AddScaled(target.Normals, SharedMesh.BlendShapes[i].NormalOffsets, Weights[i] / FullWeight);
        }
        // Needed because writing into the vertices leaves a mesh's bounds as they were.
        target.RecalculateBounds();
        target.MarkChanged();
        _isStale = false;
    }
}
