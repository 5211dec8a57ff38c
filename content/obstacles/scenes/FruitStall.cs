using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class FruitStall
{
    public static Func<Obstacle>[] All => [Watermelon, Orange, Banana];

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

    public static Obstacle Watermelon()
    {
        var (flesh, pith, darkRind) = (Color.Hex(0xFF3B55), Color.Hex(0xEAF7C4), Color.Hex(0x17693A));
        var pip = Ellipsoid(0.011f, 0.019f, 0.006f, sides: 6).Paint(Palette.Ink);
        static float Stripe(Vector3 point) =>
            MathF.Sin(point.Bearing() * 8 + 0.55f * MathF.Sin(point.Y * 62) + Noise.At(point * 14));
        static Shape Lay(Shape shape) => shape.Scale(1, 1.22f, 1).Turn(z: 74).Move(0, 0.254f, -0.04f).FacingCamera(past: 18);

        Shape Cut(Shape face) => face.Paint(pith).Paint(flesh, Ball(Vector3.Zero, 0.215f)) + Combine(
            from triangle in face.Triangles.Where((_, i) => i % 7 == 0)
            let point = triangle.Centre
            where point.Length() < 0.2f
            select pip.At(new Corner(point, triangle.Normal, flesh)));

        var melon = Sphere(0.25f, sides: 44).Paint(Color.Hex(0x6FCB45)).Paint(darkRind, Stripe);
        var stalk = Tube(Spline.Through(3, new(0, 0.24f, 0), new(0, 0.28f, 0), new(0.04f, 0.31f, 0), new(0.08f, 0.28f, 0.01f)), 0.014f, 6)
            .Paint(Palette.Walnut);
        var slice = Extrude(Profile.Sampled(12, t => new Vector2(MathF.Cos(t * MathF.PI), -MathF.Sin(t * MathF.PI)) * 0.19f), 0.06f);
        slice = slice.Paint(Palette.Forest).Paint(pith, point => point.AsVector2().Length() - 0.172f, 0.04f)
                .Paint(flesh, point => point.AsVector2().Length() - 0.148f)
            + Repeat(5, i => pip.Scale(1, 1, 6).Move(0, -0.095f, 0).Turn(z: 30 * i - 60));
        var served = slice.Turn(x: -20, z: 12).OnGround().Move(-0.14f, 0, 0.26f).FacingCamera();
        var scrap = slice.Scale(0.6f).Turn(x: -90).OnGround();

        return Obstacle.Named("watermelon")
            .Shape(Lay(melon + stalk) + served, Finish.Glazed)
            .ShattersInto([.. Fracture.Chunks(melon, 10, Cut).Select(Lay), served])
            .Throws(Debris.Drops(flesh, Palette.Pink) with { Count = 44, Size = (0.03f, 0.09f) }, Debris.Crumbs(Palette.Ink) with { Count = 16 })
            .Leaves(Puddle(0.38f, seed: 6).Paint(Palette.Coral) + Heap(0.24f, 0.05f).Paint(flesh) + scrap.Strewn(4, 0.3f, 0.4f)
                + pip.Turn(x: 90).Scale(1.3f).Move(0, 0.03f, 0).Strewn(16, 0.15f, 0.34f))
            .Sounds(Foley.WetFruit)
            .Shakes(60);
    }

    public static Obstacle Orange()
    {
        var (peel, juice) = (Color.Hex(0xFF7F0F), Color.Hex(0xFFB81F));
        var middle = new Vector3(0, 0.22f, 0);
        var fruit = Ellipsoid(0.235f, 0.22f, 0.235f, sides: 34).Move(middle).Roughen(0.003f, 0.03f)
            .Paint(peel).Tint(juice, point => (point.Y - 0.25f) * 2.5f);
        var pores = Repeat(70, i => Cone(0.007f, 0.002f, sides: 4).Turn(x: 90).Paint(peel.Darker(0.12f))
            .At(fruit.SurfaceAt(middle, Noise.Direction(i, 90))));
        var leaf = Sweep(
            Profile.Through((-1, 0.3f), (0, -0.1f), (1, 0.3f), (0, 0.05f)).Scale(0.065f, 0.06f),
            Spline.Through(3, new(0, 0, 0), new(0, 0.04f, 0.08f), new(0, 0.045f, 0.17f), new(0, 0.02f, 0.25f)),
            t => 0.05f + MathF.Sin(MathF.PI * t));
        var sprig = leaf.Turn(y: -80, z: -35).Paint(Palette.Leaf) + leaf.Scale(0.7f).Turn(y: 75, z: 35).Paint(Palette.Forest)
            + Cylinder(0.016f, 0.05f, sides: 6).Paint(Palette.Walnut).Move(0, -0.02f, 0);

        var segment = Extrude(Profile.Through((0, 0.02f), (-0.036f, 0.116f), (0, 0.124f), (0.036f, 0.116f)), 0.008f)
            .Turn(x: 90).Move(0, 0.03f, 0).Paint(Palette.Orange.Lighter(0.1f));
        var slice = Cylinder(0.15f, 0.028f, sides: 20).Paint(peel) + Cylinder(0.134f, 0.031f, sides: 20).Paint(Palette.Cream) + segment.Ring(9);

        return Obstacle.Named("orange")
            .Shape((fruit + pores + sprig.Move(0, 0.445f, 0) + slice.Turn(x: 62).OnGround().Move(-0.13f, 0, 0.215f)).FacingCamera(), Finish.Plastic)
            .Dents(Debris.Drops(juice, Palette.Lemon, peel) with { Count = 40, Size = (0.03f, 0.075f) })
            .Leaks(Debris.Drops(juice, Palette.Lemon) with { Speed = (2.2f, 3.4f), Size = (0.02f, 0.04f) })
            .Throws(Debris.Chips(peel, Palette.Cream) with { Count = 12 })
            .Leaves(Puddle(0.44f, seed: 9).Paint(Palette.Gold).Keep(Column(0.16f).Outside()), Finish.Glazed)
            .Sounds(Foley.WetFruit)
            .Shakes(30);
    }
}
