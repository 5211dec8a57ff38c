namespace Crunchway.Playtest;

/// <summary>Follows each obstacle until it is crushed, or is left behind whole.</summary>
public sealed class CrushTally
{
    // No obstacle reaches this far back from the wheel's centre.
    private const float Behind = 1.5f;

    private readonly List<BaseCrushable> _standing = [];
    private double _wait;

    public event Action<BaseCrushable>? Crushed;

    public int Crushes { get; private set; }

    public int Missed { get; private set; }

    /// <summary>The most unscaled seconds without a crush.</summary>
    public double LongestWait { get; private set; }

    /// <summary>To be called after every frame.</summary>
    public void Update(Player player)
    {
        _wait += Time.UnscaledDelta;
        LongestWait = Math.Max(LongestWait, _wait);

        var passedZ = player.Transform.Position.Z - Behind;
        foreach (var obstacle in _standing)
        {
            if (obstacle.IsCrushed)
                CountCrush(obstacle);
            else if (obstacle.IsDestroyed || obstacle.ZPos <= passedZ)
                Missed++;
        }

        _standing.Clear();
        foreach (var obstacle in CrushableController.Instance.GetCrushables())
        {
            if (!obstacle.IsCrushed && !obstacle.IsDestroyed && obstacle.ZPos > passedZ)
                _standing.Add(obstacle);
        }
    }

    private void CountCrush(BaseCrushable obstacle)
    {
        Crushes++;
        _wait = 0;
        Crushed?.Invoke(obstacle);
    }
}
