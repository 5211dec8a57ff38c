/*
 * Takes icons from the object pool, shows them and starts one of their three kinds of flight. Init
 * has to run before the first flight, because it registers the FloatGold pool that Spawn draws on.
 * After launch the icon looks after itself: its last tween calls Clean, which calls OnRecycle, and
 * FloatGold's override hands the coin back through Recycle.
 */
namespace Crunchway.Gameplay;

/// <summary>Sends pooled icons flying over the screens.</summary>
public sealed class FloatItemMgr : Singleton<FloatItemMgr>
{
    private const string GoldTemplate = "GameItem.float_coin";
    private const int FullTurn = 360;
    private const float MinRingRadius = 2.5f;
    private const float MaxRingRadius = 4.3f;
    private const float RingSeconds = 1;
    private const float PathSeconds = 0.5f;
    private const float BendAlong = 0.25f;
    private const float BendBelow = 2;
    private const float BendScatter = 0.5f;

    public void Init()
    {
        var layer = UIViewManager.Instance.GetLayerTran(GameGlobalData.LAYER_UI_60);
        BehviourObjectPoolMgr.Instance.RegisterPool(new BehviourObjectPool<FloatGold>(GoldTemplate, layer));
    }

    public T Spawn<T>() where T : FloatItem => BehviourObjectPoolMgr.Instance.Get<T>()!;

    public bool Recycle<T>(T item) where T : FloatItem => BehviourObjectPoolMgr.Instance.Push(item);

    /// <summary>A burst in all directions, and from there to the end point.</summary>
    public void FloatRangeAngle<T>(int count, FloatItemArg arg) where T : FloatItem
    {
        var firstAngle = Rng.Range(0, FullTurn);
        // The step is a whole number: seven icons stand 51 degrees apart, which leaves 54 between
        // the last and the first.
        for (var i = 0; i < count; i++)
            SpawnShown<T>().Moving(firstAngle + FullTurn / count * i, arg);
    }

    /// <summary>A ring of icons that spreads and then gathers on <paramref name="end"/>.</summary>
    public void Float<T>(int count, Vector2 start, Vector2 end, float duration, Action? onComplete)
        where T : FloatItem
    {
        for (var i = 0; i < count; i++)
        {
            var item = SpawnShown<T>();
            // This flight starts from wherever the icon stands, so it must be placed first; the
            // other two overloads place it themselves.
            item.Transform.LocalPosition = new Vector3(start, 0);
            item.Moving((float)FullTurn / count * i, end, Rng.Range(MinRingRadius, MaxRingRadius), duration);
        }
        // Runs once, one second after launch, whatever the duration and not tied to any landing.
        Timer.Register(RingSeconds, onComplete);
    }

    /// <summary>A single icon, whatever the count, that swings up to the target from below.</summary>
    public void FloatByPath<T>(int count, Vector2 pos, Vector2 target) where T : FloatItem
    {
        var item = SpawnShown<T>();
        // A quarter of the way back towards the start and 2 below the target: from (8, 0) to (0,
        // 10) the bend lies at (2, 8), before up to 0.5 of scatter.
        var bend = new Vector2(target.X + BendAlong * (pos.X - target.X), target.Y - BendBelow)
            + Rng.InsideUnitCircle * BendScatter;
        item.Moving(pos, PathSeconds, [new Vector3(bend, 0), new Vector3(target, 0)]);
    }

    private T SpawnShown<T>() where T : FloatItem
    {
        var item = Spawn<T>();
        item.SceneObject.SetActive(true);
        return item;
    }
}
