namespace Crunchway.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh SharedMesh = null!;

    private Mesh? _ownMesh;

    /// <summary>This object's own copy of the mesh, made on first use and destroyed with it.</summary>
    public Mesh Mesh => _ownMesh ??= SharedMesh.Instantiate();

    internal Mesh? Shown => _ownMesh ?? SharedMesh;

    protected override void OnDestroy() => _ownMesh?.Destroy();
}
