namespace Crunchway.Engine;

/// <summary>Data that objects share instead of copying: meshes, materials, pictures, sounds and texts.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Rises with each change, so that the host knows when its own copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Lets go of the data at once; the host drops its copy too.</summary>
    public virtual void Destroy() => IsDestroyed = true;

    internal virtual void PrepareToStore() { }
}
