/*
 * Runs the contact between the wheel and a list of obstacles. Crush moves the current node on when
 * the wheel has passed it, then walks forward and backward from there and sends the obstacles in
 * reach their crush values. Both walks can end early at an obstacle out of reach, so callers have
 * to add obstacles in road order.
 */
namespace Crunchway.Gameplay;

/// <summary>Keeps the obstacles in road order and tells those near the wheel how far it has come.</summary>
public sealed class CrushableController : Component
{
    private static CrushableController? instance;

    private readonly LinkedList<BaseCrushable> _crushables = [];

    /// <summary>The first obstacle that the wheel has not passed yet.</summary>
    private LinkedListNode<BaseCrushable>? _currentCrushable;

    public static CrushableController Instance =>
        instance ?? throw new InvalidOperationException($"The scene has no {nameof(CrushableController)}.");

    public void Init()
    {
        _crushables.Clear();
        _currentCrushable = null;
    }

    public LinkedList<BaseCrushable> GetCrushables() => _crushables;

    public void AddCrushable(BaseCrushable crushable)
    {
        _crushables.AddLast(crushable);
        _currentCrushable ??= _crushables.First;
    }

    public void RemoveCrushable(BaseCrushable crushable)
    {
        // The current node can trail a very fast wheel. Left on a removed one, it would stop all crushing for good.
        if (_currentCrushable?.Value == crushable)
            _currentCrushable = _currentCrushable.Next;
        // Done last, since a removed node loses its link to the next.
        _crushables.Remove(crushable);
    }

    public void SetSoundVolume(float value)
    {
        foreach (var crushable in _crushables)
            crushable.SetSoundVolume(value);
    }

    public void SetNextMove() => Crush();

    public void Crush()
    {
        if (_currentCrushable is null || PlayerManager.Instance.GetCurrPlayer() is not { } player)
            return;

        var wheelZ = player.Transform.Position.Z;
        var radius = _currentCrushable.Value.radius;
        // Moves on by one obstacle a call at most; radius stays that of the obstacle that was
        // current before.
        if (wheelZ > _currentCrushable.Value.ZPos)
            _currentCrushable = _currentCrushable.Next;

        var firstOutOfReach = CrushAhead(wheelZ, radius);
        CrushBehind(wheelZ, radius, firstOutOfReach?.radius ?? radius);
    }

    protected override void Awake() => instance = this;

    private BaseCrushable? CrushAhead(float wheelZ, float radius)
    {
        for (var node = _currentCrushable; node is not null; node = node.Next)
        {
            var obstacle = node.Value;
            var (gap, size) = (obstacle.ZPos - wheelZ, obstacle.GetMaxCollisionDistance());
            var isInReach = radius + size > gap;
            // A touched obstacle is still updated when out of reach, so that its value does not
            // freeze halfway.
            if (!isInReach && !obstacle.IsTouched)
                return obstacle;

            var reach = size + obstacle.radius;
            // Comes to -gap / reach: size 0.5 and radius 0.3 make a reach of 0.8, so a gap of 0.4
            // gives -0.5 and no gap gives 0.
            obstacle.SetCrush((reach - gap) / reach - 1);
        }

        return null;
    }

    private void CrushBehind(float wheelZ, float radius, float leavingRadius)
    {
        for (var node = _currentCrushable?.Previous; node is not null; node = node.Previous)
        {
            var obstacle = node.Value;
            var (gap, size) = (wheelZ - obstacle.ZPos, obstacle.GetMaxCollisionDistance());
            var isInReach = radius + size > gap;
            if (!isInReach)
                return;

            var reach = size + leavingRadius;
            // Mirrors the value ahead: with a reach of 0.8, a gap of 0.4 behind gives 0.5.
            obstacle.SetCrush(1 - (reach - gap) / reach);
        }
    }
}
