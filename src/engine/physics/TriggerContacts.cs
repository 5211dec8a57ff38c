namespace Crunchway.Engine;

/// <summary>Finds the colliders that have entered a trigger's bounds since the last step, and tells both.</summary>
internal sealed class TriggerContacts
{
    // Up to this far in a step, a collider has travelled and meets what lies on its way. Beyond, it has jumped.
    private const float MaxSweep = 5;

    private readonly Dictionary<Collider, Vector3> _lastCenters = [];
    private readonly List<(Collider Collider, Bounds Bounds, Vector3 Move)> _now = [];
    private readonly List<(Collider, Collider)> _entered = [];
    private HashSet<(Collider, Collider)> _touching = [];
    private HashSet<(Collider, Collider)> _touchedBefore = [];

    public void Forget(Collider collider) => _lastCenters.Remove(collider);

    public void Update(List<Collider> colliders)
    {
        _now.Clear();
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            _now.Add((collider, bounds, bounds.Center - _lastCenters.GetValueOrDefault(collider, bounds.Center)));
            _lastCenters[collider] = bounds.Center;
        }

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        for (var i = 0; i < _now.Count; i++)
        {
            for (var j = 0; j < _now.Count && _now[i].Collider.IsTrigger; j++)
            {
                var (trigger, other) = (_now[i], _now[j]);
                var pair = (trigger.Collider, other.Collider);
                if ((j > i || !other.Collider.IsTrigger) && Met(trigger.Bounds, other.Bounds, other.Move - trigger.Move)
                    && _touching.Add(pair) && !_touchedBefore.Contains(pair))
                    _entered.Add(pair);
            }
        }

        // Told only now, because a handler may move, add or remove colliders.
        foreach (var (a, b) in _entered)
        {
            Tell(a, b);
            Tell(b, a);
        }
        _entered.Clear();
    }

    /// <summary>Whether the boxes overlapped at any time while the second made its move against the first.</summary>
    private static bool Met(Bounds a, Bounds b, Vector3 move)
    {
        if (move.LengthSquared() > MaxSweep * MaxSweep)
            move = Vector3.Zero;

        var (offset, reach) = (b.Center - a.Center, a.Extents + b.Extents);
        var (from, until) = (0f, 1f);
        for (var axis = 0; axis < 3 && from <= until; axis++)
        {
            if (move[axis] == 0)
            {
                if (MathF.Abs(offset[axis]) > reach[axis])
                    return false;
                continue;
            }

            var first = (offset[axis] - reach[axis]) / move[axis];
            var second = (offset[axis] + reach[axis]) / move[axis];
            (from, until) = (Math.Max(from, Math.Min(first, second)), Math.Min(until, Math.Max(first, second)));
        }
        return from <= until;
    }

    private static void Tell(Collider collider, Collider other)
    {
        if (!collider.IsRunning || !other.IsRunning)
            return;

        collider.SceneObject.Send(Step.OnTriggerEnter, other);
        var body = collider.SceneObject.GetComponentInParent<RigidBody>()?.SceneObject;
        if (body is not null && body != collider.SceneObject)
            body.Send(Step.OnTriggerEnter, other);
    }
}
