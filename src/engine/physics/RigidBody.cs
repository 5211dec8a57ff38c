namespace Crunchway.Engine;

/// <summary>
/// Lets physics move this object, in the shape of its solid collider. It also hears the trigger contacts of the
/// colliders below it.
/// </summary>
public sealed class RigidBody : Component
{
    public float Mass = 1;

    /// <summary>Moved by its transform only.</summary>
    public bool IsKinematic;

    public bool UseGravity = true;
    public float Friction = 0.6f;
    public float Bounciness = 0.2f;

    /// <summary>The share of its speed and spin that it loses each second.</summary>
    public float Drag = 0.3f;

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => FreeSolid()?.AngularVelocity ?? default;
        set => FreeSolid()?.AngularVelocity = value;
    }

    public void AddImpulse(Vector3 impulse) => FreeSolid()?.Push(impulse, at: null);

    public void AddImpulseAt(Vector3 impulse, Vector3 worldPoint) => FreeSolid()?.Push(impulse, worldPoint);

    private Solid? FreeSolid()
    {
        for (var i = 0; i < SceneObject.Components.Count && !IsKinematic; i++)
        {
            if (SceneObject.Components[i] is Collider { Solid: { } solid })
            {
                // The switches may have been set just now, and the push must meet the body as they leave it.
                solid.TakeSettings();
                return solid;
            }
        }
        return null;
    }
}
