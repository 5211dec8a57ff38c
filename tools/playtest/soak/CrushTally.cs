namespace Crunchway.Playtest;

/// <summary>Counts what became of each obstacle that the wheel has left behind.</summary>
public sealed class CrushTally
{
    // No obstacle reaches this far back from the wheel's centre.
    private const float Behind = 1.5f;

    private readonly HashSet<BaseCrushable> _counted = [];

    public event Action<BaseCrushable>? Crushed;

    public int Crushes { get; private set; }

    public int Missed { get; private set; }

    public void Update(Player player)
    {
        var passedZ = player.Transform.Position.Z - Behind;
        foreach (var obstacle in CrushableController.Instance.GetCrushables())
        {
            if (!obstacle.IsCrushed && obstacle.ZPos > passedZ || !_counted.Add(obstacle))
                continue;
            if (obstacle.IsCrushed)
            {
                Crushes++;
                Crushed?.Invoke(obstacle);
            }
            else
            {
                Missed++;
            }
        }

        _counted.RemoveWhere(static obstacle => obstacle.IsDestroyed);
    }
}
