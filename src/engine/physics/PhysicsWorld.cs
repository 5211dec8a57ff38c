/*
 * Keeps the enabled colliders and advances them in fixed steps. Solid colliders get a body in a
 * simulation that is created with the first of them; triggers get none and are only compared by
 * their bounds. Step moves the bodies and then reports contacts, while Show places the objects
 * between two steps.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Crunchway.Engine;

internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    private readonly List<Collider> _colliders = [];
    private readonly TriggerContacts _contacts = new();
    private World? _world;

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (!collider.IsTrigger)
            collider.Solid = new Solid(_world ??= new World { BroadPhaseFilter = this, SubstepCount = 2 }, collider);
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _contacts.Forget(collider);
        collider.Solid?.Remove();
        collider.Solid = null;
    }

    public void Step()
    {
        // Bodies must take over transforms and settings before the simulation runs, and contacts
        // are sought afterwards, from the positions that it leaves.
        foreach (var collider in _colliders)
            collider.Solid?.BeforeStep();
        _world?.Step(Time.FixedDelta, multiThread: false);
        _contacts.Update(_colliders);
    }

    public void Show(float fraction)
    {
        foreach (var collider in _colliders)
            collider.Solid?.Show(fraction);
    }

    public bool CheckSphere(Vector3 center, float radius, int layerMask)
    {
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger && Layers.Contains(layerMask, collider.SceneObject.Layer)
                && collider.DistanceTo(center) <= radius)
                return true;
        }
        return false;
    }

    public void Dispose() => _world?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // Both must accept the other's layer; one refusal lets the pair pass through each other.
        var (a, b) = (ColliderOf(proxyA), ColliderOf(proxyB));
        return Layers.Contains(a.CollisionMask, b.SceneObject.Layer)
            && Layers.Contains(b.CollisionMask, a.SceneObject.Layer);
    }

    /// <summary>
    /// Relies on Solid having set itself as its body's tag.
    /// </summary>
    private static Collider ColliderOf(IDynamicTreeProxy proxy) =>
        ((Solid)((RigidBodyShape)proxy).RigidBody!.Tag!).Collider;
}
