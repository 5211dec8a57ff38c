namespace Crunchway.Engine;

public struct Particle
{
    /// <summary>In the world, or in the system's own space if that is local.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color32 StartColor;

    /// <summary>In degrees.</summary>
    public float Angle;

    public float Spin;
}
