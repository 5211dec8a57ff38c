using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class FruitStall
{
    public static Func<Obstacle>[] All => [Banana];

    public static Obstacle Banana()
    {
        var (peel, flesh) = (Color.Hex(0xFFD92E), Color.Hex(0xF0DFA0));
        var girth = Curve.Through(
            (0.12f, 0.02f), (0.28f, 0.058f), (0.43f, 0.076f), (0.57f, 0.08f), 
            (0.72f, 0.076f), (0.88f, 0.055f), (1, 0.016f));
        var spine =
            Spline.Through(7, new(0, 0, 0), new(-0.1f, -0.21f, 0), new(-0.34f, -0.31f, 0), new(-0.6f, -0.2f, 0));
        var fruit = Sweep(Profile.Circle(1.08f, 5).Rounded(0.3f, 2, closed: true), spine, girth.Evaluate)
            .Paint(peel).Tint(Palette.Lime, point => 1.2f - point.Length() * 6)
            .Paint(Palette.Chocolate, Regions.Ball(spine[^1], 0.035f));
        var sticker = (Extrude(Profile.Circle(0.03f, 12).Scale(1.4f, 1), 0.008f).Paint(Palette.Cobalt)
            + Extrude(Profile.Star(5, 0.02f, 0.009f), 0.012f).Paint(Palette.Cream))
                .At(fruit.SurfaceAt(spine[12], new Vector3(0, 0.3f, 1)));
        var crown = RoundedBox(0.06f, 0.06f, 0.085f, 0.015f, steps: 1).Paint(Palette.Walnut);
        var bunch = (fruit + sticker).Turn(y: 14) + fruit.Turn(y: -26) + fruit.Turn(y: -6, z: -19) + crown;

        return Obstacle.Named("banana")
            .Shape(bunch.Move(0.3f, 0, 0.03f).OnGround().FacingCamera(past: -10), Finish.Rubber)
            .Squashes()
            .FlattensTo(0.4f, spread: 1.2f)
            .Throws(Debris.Drops(flesh, Palette.Cream) with { Size = (0.04f, 0.09f) })
            .Leaves(Heap(0.15f, 0.07f).Paint(flesh).Move(-0.16f, 0, 0.38f) + Puddle(0.28f, 0.01f, seed: 2).Paint(flesh))
            .Sounds(Foley.WetFruit)
            .Shakes(20);
    }
}
