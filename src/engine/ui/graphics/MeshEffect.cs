namespace Crunchway.Engine;

/// <summary>Changes the mesh of the graphic on its object before it is drawn.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(CanvasMesh mesh);

    internal void Apply(CanvasMesh mesh)
    {
        if (IsRunning)
            ModifyMesh(mesh);
    }
}
