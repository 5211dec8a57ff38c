namespace Crunchway.Playtest;

/// <summary>
/// Taps twice a second, takes level-ups plainly, watches a video only where a row needs one, buys the cheapest thing
/// that it can afford and moves to each new scene. It may look at the game's state, but changes it only by clicking.
/// </summary>
public sealed class ActivePlayer(ScriptedGame game, Ledger ledger)
{
    private readonly Hand _hand = new(game);
    private readonly MainViewComponent _main = game.Find<MainViewComponent>();
    private readonly List<Deed> _deeds = [];

    public IReadOnlyList<Deed> Deeds => _deeds;

    private static int Scene => WheelSceneManager.Instance.GetSceneId();

    /// <summary>One tap, and whatever there is to do after it.</summary>
    public void PlayTurn()
    {
        _hand.Tap();
        if (_main.btn_lvUp.SceneObject.ActiveSelf)
            TakeLevelUp();
        else if (Array.Find(_main.Attributes, NeedsVideo) is { } row)
            WatchVideo(row);
        else if (CheapestAffordable() is { } offer)
            Buy(offer);
    }

    private static int LevelOf(AttributeComponent row) => GameGlobalData.AttributeLvDic[Scene][row.ID];

    private static bool NeedsVideo(AttributeComponent row) => row.btn_ads.SceneObject.ActiveInHierarchy;

    private void TakeLevelUp()
    {
        var level = LevelManager.Instance.GetLv();
        _hand.Press(_main.btn_lvUp);
        _hand.Press(_hand.Await<LevelUPViewComponent>().btn_close);
        Note(Deed.Kinds.LevelUp, () => LevelManager.Instance.GetLv() > level);
        if (game.IsShowing<UnlockViewComponent>())
            _hand.Press(_hand.Await<UnlockViewComponent>().sure_btn);

        var newest = WheelSceneManager.Instance.GetUnlockWheelList().Max();
        if (newest != Scene)
            MoveTo(newest);
    }

    private void MoveTo(int scene)
    {
        _hand.Press(_hand.Await<WheelUnlockViewComponent>().sure_btn);
        _hand.Press(_main.btn_carPanel);
        _hand.Await<CarItem>();
        _hand.PressInList(game.FindAll<CarItem>().Single(card => card.Id == scene).btn_upgrade);
        Note(Deed.Kinds.Move, () => Scene == scene);
    }

    private void WatchVideo(AttributeComponent row)
    {
        var level = LevelOf(row);
        _hand.Press(row.btn_ads);
        // With no video loaded yet the offer stays, and the next turn tries again.
        if (!NeedsVideo(row))
            Note(Deed.Kinds.Purchase, () => LevelOf(row) > level);
    }

    private void Buy(Offer offer)
    {
        if (offer.Row is not { } row)
        {
            BuyModelLevels();
            return;
        }

        var level = LevelOf(row);
        _hand.Press(row.btn_up);
        Note(Deed.Kinds.Purchase, () => LevelOf(row) > level);
    }

    // The list stays open for as long as the next thing to buy is in it.
    private void BuyModelLevels()
    {
        _hand.Press(_main.btn_obsPanel);
        _hand.Await<ObsItem>();
        while (CheapestAffordable() is { Model: { } model })
        {
            var level = model.GetObsLv();
            _hand.PressInList(game.FindAll<ObsItem>().Single(card => card.Id == model.GetObsId()).btn_upgrade);
            Note(Deed.Kinds.Purchase, () => model.GetObsLv() > level);
        }

        _hand.Press(game.Find<ObsUpgradeViewComponent>().btn_close);
    }

    private Offer? CheapestAffordable()
    {
        var rows =
            from row in _main.Attributes
            where row.btn_up.Interactable && !NeedsVideo(row)
            select new Offer(AttributeDataManager.Instance.GetLvCostCoin(row.ID, Scene, LevelOf(row)).Cost, Row: row);
        var models =
            from model in WheelSceneObsManager.Instance.GetObsListByScene(Scene)
            where model.GetIsUnlock() && !ObsUpgradeManager.Instance.IsMax(model.GetObsLv())
            select new Offer(ObsUpgradeCostManager.Instance.GetNextPrice(model.GetObsId()), Model: model);
        return rows.Concat(models).Where(offer => offer.Price <= GameGlobalData.gold).MinBy(offer => offer.Price);
    }

    /// <summary>A click that has no effect ends the run: a button is out of the player's reach.</summary>
    private void Note(Deed.Kinds kind, Func<bool> hasHappened)
    {
        game.RunUntil(hasHappened, awaited: $"the {kind} at {ledger.Now:0} s");
        _deeds.Add(new Deed(kind, ledger.Now, LevelManager.Instance.GetLv(), Scene));
    }

    private sealed record Offer(float Price, AttributeComponent? Row = null, WheelSceneObsInfo? Model = null);
}
