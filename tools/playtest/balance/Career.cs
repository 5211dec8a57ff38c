using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>An <see cref="ActivePlayer"/>'s way from a fresh save into the last scene. Times in seconds.</summary>
public sealed class Career(Ledger ledger, IReadOnlyList<Deed> deeds)
{
    private const double GiveUpAfter = 8 * 3600;
    private const double StayInLastScene = 300;
    private const double OpeningStretch = 30 * 60;

    // Income is a scatter of crushes, so it is taken over a while: a new scene cannot be seen to catch up sooner.
    private const double OldIncomeWindow = 60;
    private const double NewIncomeWindow = 30;

    public double FirstCrush => ledger.Crushes[0].Time;

    public double FirstPurchase => All(Deed.Kinds.Purchase).First().Time;

    public double FirstLevelUp => All(Deed.Kinds.LevelUp).First().Time;

    public double LongestOpeningWait => LongestWait(0, OpeningStretch);

    public double WorstCatchUp => All(Deed.Kinds.Move).Select(move => CatchUp(move.Time)).DefaultIfEmpty().Max();

    public static Career Play(ScriptedGame game, Action<double> showProgress)
    {
        game.RunToMainScreen();
        var ledger = Ledger.Open();
        var player = new ActivePlayer(game, ledger);
        var lastLevel = Curves.OpeningLevel(Lineup.Scenes.Count);
        while (LevelManager.Instance.GetLv() < lastLevel && ledger.Now < GiveUpAfter)
        {
            player.PlayTurn();
            // Each level takes longer than the one before.
            showProgress(Math.Pow((double)LevelManager.Instance.GetLv() / lastLevel, 2));
        }

        for (var end = ledger.Now + StayInLastScene; ledger.Now < end;)
            player.PlayTurn();
        return new Career(ledger, player.Deeds);
    }

    /// <summary>For a scene that never opened, the length of the whole career.</summary>
    public double Opening(int scene) => All(Deed.Kinds.LevelUp)
        .Where(deed => deed.Level == Curves.OpeningLevel(scene))
        .Select(deed => deed.Time)
        .FirstOrDefault(ledger.Now);

    /// <summary>Each level: when it began, and how it went.</summary>
    public void PrintTimeline()
    {
        double[] bounds = [0, .. All(Deed.Kinds.LevelUp).Select(deed => deed.Time), ledger.Now];
        Report.Table(
            ["level", "minute", "scene", "gold per minute", "purchases", "longest wait (s)"],
            bounds.Zip(bounds.Skip(1)).Select((span, index) => TimelineRow(index + 1, span.First, span.Second)));
    }

    private object[] TimelineRow(int level, double from, double to) =>
    [
        level,
        $"{from / 60:0.0}",
        deeds.Last(deed => deed.Time <= to).Scene,
        GameUtils.FloatToUnit((float)ledger.GoldPerMinute(from, to)),
        All(Deed.Kinds.Purchase).Count(deed => deed.Level == level),
        Math.Round(LongestWait(from, to)),
    ];

    private IEnumerable<Deed> All(Deed.Kinds kind) => deeds.Where(deed => deed.Kind == kind);

    /// <summary>Of the waits for a purchase or level-up that begin in that stretch.</summary>
    private double LongestWait(double from, double to)
    {
        var rewards = deeds.Where(deed => deed.Kind != Deed.Kinds.Move);
        double[] times = [0, .. rewards.Select(deed => deed.Time), ledger.Now];
        return times.Zip(times.Skip(1))
            .Where(wait => wait.First >= from && wait.First < to)
            .Max(wait => wait.Second - wait.First);
    }

    private double CatchUp(double movedAt)
    {
        var before = ledger.GoldPerMinute(movedAt - OldIncomeWindow, movedAt);
        var time = movedAt + NewIncomeWindow;
        while (time < ledger.Now && ledger.GoldPerMinute(time - NewIncomeWindow, time) <= before)
            time++;
        return time - movedAt;
    }
}
