namespace Crunchway.Playtest;

/// <summary>Sits in the scene and writes down every crush, timed from the moment at which it was put there.</summary>
public sealed class Ledger : Component
{
    private readonly CrushTally _tally = new();
    private readonly List<(double Time, double Gold)> _crushes = [];

    /// <summary>In seconds as the player lives them, videos included.</summary>
    public double Now { get; private set; }

    public IReadOnlyList<(double Time, double Gold)> Crushes => _crushes;

    public static Ledger Open() => new SceneObject(nameof(Ledger)).AddComponent<Ledger>();

    public double GoldPerMinute(double from, double to) =>
        _crushes.Where(crush => crush.Time > from && crush.Time <= to).Sum(crush => crush.Gold) / (to - from) * 60;

    protected override void Awake() => _tally.Crushed += Note;

    protected override void LateUpdate()
    {
        Now += Time.UnscaledDelta;
        _tally.Update(PlayerManager.Instance.GetCurrPlayer()!);
    }

    private void Note(BaseCrushable obstacle)
    {
        var id = obstacle.obsData.Id;
        _crushes.Add((Now, GameDataConfig.Instance.GetOneRevenue(id, WheelSceneObsManager.Instance.GetObsInfoLv(id))));
    }
}
