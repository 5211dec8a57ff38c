/*
 * Poses the whole scene from the elapsed time, so no state is carried from frame to frame. The
 * constructor adds the backdrop first, then cans, coins and the wheel, so that later shapes cover
 * earlier ones. Pose moves the cans leftwards round a loop, and the gap under the tyre gives both
 * how flat a can is and how far the wheel is lifted.
 */
namespace Crunchway.Phone;

/// <summary>The game in miniature: cans come down a board, a wheel flattens them, and each gives up a coin.</summary>
internal sealed class CrushCartoon
{
    private const float Speed = 250;
    private const float RoadLength = 750;
    private const float RoadTop = -190;
    private const float WheelRadius = 150;
    private const float WheelX = -50;
    private const float FlatShare = 0.16f;
    private const float EdgeFade = 60;
    private const float CoinSeconds = 0.8f;

    private static readonly Vector2 CanSize = new(76, 124);
    private static readonly Color[] CanColors = [Colors.Red, Colors.Green, Colors.Blue];

    private readonly RectTransform _wheel;
    private readonly RectTransform[] _cans;
    private readonly RectTransform[] _coins;

    public CrushCartoon(RectTransform stage)
    {
        stage.Box(Colors.Sky, new(860, 700), 48);
        stage.Disc(Colors.Gold.Lighter(0.55f), 120, new(-300, 230));
        AddCloud(stage.Group(new(-215, 190)));
        AddCloud(stage.Group(new(270, 240)));
        stage.Box(Colors.Wood.Darker(0.14f), new(860, 160), 48, new(0, RoadTop - 80));
        stage.Picture(null, Colors.Wood, new(860, 70), new(0, RoadTop - 35));

        _cans = [.. CanColors.Select(color => AddCan(stage, color))];
        _coins = [.. CanColors.Select(_ => AddCoin(stage))];
        _wheel = stage.Wheel(Colors.Ink, 2 * WheelRadius, default);
    }

    public void Pose(float elapsed)
    {
        var travelled = elapsed * Speed;
        var lift = 0f;
        for (var i = 0; i < _cans.Length; i++)
        {
            // The cans are spaced evenly, 250 apart, and the remainder brings each back to the
            // right end after 750. At the start they stand at 375, 125 and -125.
            var x = RoadLength / 2 - (travelled + RoadLength * i / _cans.Length) % RoadLength;
            PoseCan(_cans[i], x);
            // The time since the can's middle passed the axle, as a share of the coin's flight: at
            // x = -150 it is 100 past, which is 0.4 seconds and so 0.5. It is negative while the
            // can is still ahead.
            PoseCoin(_coins[i], (WheelX - x) / Speed / CoinSeconds);
            // A flat can is 124 * 0.16 = 19.84 high. The wheel rises by whatever part of that its
            // curve does not clear at the can's nearer edge, so by all of it when the can is under
            // the axle. The can that needs the most decides.
            lift = Math.Max(lift, CanSize.Y * FlatShare - TyreAboveRoad(Math.Abs(x - WheelX) - CanSize.X / 2));
        }

        _wheel.AnchoredPosition = new Vector2(WheelX, RoadTop + WheelRadius + lift);
        // Rolls without slipping: the distance over the radius is the angle in radians. It is
        // negative because Turn counts anticlockwise and the road passes to the left.
        _wheel.Turn(-travelled / WheelRadius * Maths.Rad2Deg);
    }

    private static void AddCloud(RectTransform cloud)
    {
        cloud.Box(Color.White, new(190, 60), 30);
        cloud.Disc(Color.White, 90, new(-14, 26));
        cloud.Disc(Color.White, 62, new(38, 20));
    }

    private static RectTransform AddCan(RectTransform stage, Color color)
    {
        var can = stage.Group();
        var middle = new Vector2(0, CanSize.Y / 2);
        can.Box(Colors.Ink.Lighter(0.7f), CanSize with { X = CanSize.X - 12 }, 8, middle);
        can.Box(color, CanSize with { Y = CanSize.Y - 16 }, 14, middle);
        can.Picture(null, Colors.Cream, CanSize with { Y = 32 }, middle);
        return can;
    }

    private static RectTransform AddCoin(RectTransform stage)
    {
        var coin = stage.Disc(Colors.Gold.Darker(0.15f), 92).RectTransform;
        coin.Disc(Colors.Gold, 72);
        coin.Box(Colors.Gold.Darker(0.15f), new(14, 42), 7);
        return coin;
    }

    private static void PoseCan(RectTransform can, float x)
    {
        // Measured at the can's left edge, which meets the tyre first. At x = 78 that edge is 90
        // ahead of the axle, the room is 30 and the height 30 / 124, about 0.24. Past the axle the
        // room is 0, so the can stays at its flattest.
        var room = TyreAboveRoad(x - WheelX - CanSize.X / 2);
        var height = Math.Clamp(room / CanSize.Y, FlatShare, 1);
        // Shrinks the can to nothing over the last 60 units at either end, which hides its jump
        // from one end of the loop to the other.
        var presence = Maths.SmoothStep(0, EdgeFade, RoadLength / 2 - Math.Abs(x));
        can.AnchoredPosition = new Vector2(x, RoadTop);
        can.LocalScale = new Vector3(1 + (1 - height) * 0.45f, height, 1) * presence;
    }

    /// <param name="flight">From 0, as the wheel passes over the can, to 1.</param>
    private static void PoseCoin(RectTransform coin, float flight)
    {
        coin.SceneObject.SetActive(flight is > 0 and < 1);
        var rise = Ease.OutQuad.Apply(Maths.Clamp01(flight));
        coin.AnchoredPosition = new Vector2(WheelX + 150 * flight, RoadTop + WheelRadius + 290 * rise);
        // Full size until 0.8 of the flight, then down to nothing at its end.
        coin.Scale(Maths.Clamp01((1 - flight) * 5));
    }

    /// <summary>How much room there is under the wheel at a distance ahead of its axle.</summary>
    private static float TyreAboveRoad(float distance)
    {
        // From the circle's equation: 90 ahead of a radius of 150 is a share of 0.6, so the room
        // is 150 * (1 - 0.8) = 30. Behind the axle the clamp gives 0, and beyond the radius the
        // whole 150.
        var share = Maths.Clamp01(distance / WheelRadius);
        return WheelRadius * (1 - MathF.Sqrt(1 - share * share));
    }
}
