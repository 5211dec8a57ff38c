namespace Crunchway.Gameplay;

/// <summary>Pays an amount as a shower of coins, each of which adds its share on reaching the gold figure.</summary>
public sealed class CoinCommand : SimpleCommand
{
    private const int CoinCount = 30;
    private const float BurstRadius = 400;
    private const float MoveSeconds = 1;
    private const double GrainsPerGold = 1024;

    public override void Execute(Notification notification)
    {
        if (notification.Name == Commands.GOLD_UPDATE_ANIM)
            FloatGold((double)notification.Body!, Vector2.Zero);
    }

    public void FloatGold(CoinAnimArg arg) => FloatGold(arg.value, arg.start);

    public void FloatGold(double total, Vector2 start)
    {
        // Plain thirtieths add up to a hair under the amount, too little for a price that the figure shows as met.
        // Whole grains add up exactly, and the last coin brings the rest.
        var share = Math.Floor(total / CoinCount * GrainsPerGold) / GrainsPerGold;
        var lastShare = total - share * (CoinCount - 1);
        var landed = 0;
        OwedGold.TakeOff(total, CoinCount);
        FloatItemMgr.Instance.FloatRangeAngle<FloatGold>(CoinCount, new FloatItemArg
        {
            circleRadius = BurstRadius,
            moveDuration = MoveSeconds,
            start = start,
            end = GoldFigure().Position.AsVector2(),
            onComplete = () => Pay(++landed < CoinCount ? share : lastShare),
        });
    }

    /// <summary>Diamonds have no fly-in.</summary>
    public void FloatDiamond(CoinAnimArg arg) { }

    private static Transform GoldFigure()
    {
        var mediator = ApplicationFacade.Instance.RetrieveMediator(nameof(MainViewMediator))!;
        return ((MainView)mediator.ViewComponent).component.txt_coin.Transform;
    }

    private static void Pay(double share)
    {
        GameGlobalData.gold += share;
        OwedGold.Land(share);
        ApplicationFacade.Instance.SendNotification(Commands.GAME_REFRASH);
    }
}
