using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Features;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Treasury
{
    private static readonly Color OldGold = Color.Hex(0xE89A12);

    public static Func<Obstacle>[] All => [PiggyBank, Crown, MoneySack];

    private static Debris CoinShower => Debris.Coins(Palette.Gold, Palette.Lemon, OldGold) with { Count = 24 };

    public static Obstacle PiggyBank()
    {
        var (pink, rose) = (Palette.Pink, Color.Hex(0xF2628F));
        var body = Ellipsoid(0.215f, 0.2f, 0.26f, sides: 28).Move(0, 0.26f, 0).Paint(pink);
        var snout = (Cylinder(0.075f, 0.08f, bevel: 0.02f, sides: 16).Paint(rose)
            + Ellipsoid(0.014f, 0.006f, 0.024f, sides: 8).Paint(Palette.Chocolate).Move(0.028f, 0.08f, 0).Mirrored())
            .Scale(1.15f, 1, 0.9f);
        var eyes = Eye(0.024f).At(body.Front(0.095f, 0.34f)).Mirrored();
        var ear = Lathe(Profile.Smooth(2, (0.05f, 0), (0.06f, 0.05f), (0, 0.135f)), sides: 10).Scale(1, 1, 0.45f).Paint(rose);
        var wornEar = ear.Turn(x: 25, z: -28).Move(0.1f, 0.385f, 0.11f);
        var legs = Cylinder(0.056f, 0.14f, bevel: 0.018f, sides: 12).Paint(pink).Band(-1, 0.25f, rose)
            .Move(0.115f, 0, 0.125f).Mirrored().Ring(2);
        var tail = Tube(Spline.Sampled(14, t => new Vector3(
            0.03f * MathF.Sin(t * 10), 0.35f + 0.05f * t - 0.03f * MathF.Cos(t * 10), -0.235f - 0.09f * t)), 0.013f, 6).Paint(rose);
        var slot = RoundedBox(0.04f, 0.03f, 0.18f, 0.012f, steps: 1).Paint(Palette.Ink).Move(0, 0.447f, -0.03f);
        var coin = Coin().Scale(1.15f).Turn(z: -90).Move(-0.01f, 0.515f, -0.03f);
        var wornSnout = snout.Turn(x: 90).Move(0, 0.25f, 0.225f);
        static Shape Posed(Shape part) => part.FacingCamera(past: -42);

        return Obstacle.Named("piggy_bank")
            .Shape(Posed(body + wornSnout + eyes + wornEar.Mirrored() + legs + tail + slot + coin), Finish.Glazed)
            .ShattersInto([.. Fracture.Shards(Posed(body + eyes), 10, 0.016f, Palette.Cream),
                Posed(wornEar), Posed(wornEar.Scale(-1, 1, 1)), Posed(tail), Posed(coin)])
            .Throws(CoinShower, Debris.Chips(pink, rose, Palette.Cream) with { Count = 14 })
            .Leaves(Splinter(pink).Scale(1.4f).Strewn(9, 0.2f, 0.44f) + snout.Move(0.34f, 0, 0.12f))
            .Leaves(Spilt(coins: 18, from: 0.03f, to: 0.36f), Finish.Metal)
            .Sounds(Foley.China)
            .Shakes(50);
    }

    public static Obstacle Crown()
    {
        const int points = 6;
        static Vector3 OnBand(float around, float height) =>
            Rotation.Euler(0, around * 360, 0).Rotate(new Vector3(0, height, 0.215f + 0.36f * height * height));
        static float Crest(float around) => 0.42f - 0.21f * MathF.Abs(MathF.Sin(around * points * MathF.PI));
        var band = Surface(points * 8, 5, (around, up) => OnBand(around, 0.04f + up * (Crest(around) - 0.04f)))
            .Paint(Palette.Gold).Thickened(0.02f, OldGold);
        var pearls = Sphere(0.036f, sides: 10).Paint(Palette.Cream).Move(OnBand(0, 0.43f)).Move(0, 0, -0.01f).Ring(points);
        Color[] stones = [Palette.Cherry, Palette.Cobalt, Palette.Leaf];
        var jewels = Repeat(points, i => Sphere(1, sides: 6).Turn(x: 90).Scale(0.048f, 0.062f, 0.03f).Faceted()
            .Paint(stones[i % stones.Length]).Move(OnBand(0, 0.2f)).Turn(y: 360 * i / points));
        var ermine = Torus(0.22f, 0.05f, 28, 8).Paint(Palette.Snow).Move(0, 0.05f, 0)
            + Ellipsoid(0.011f, 0.022f, 0.008f, sides: 6).Paint(Palette.Ink).Move(0, 0.06f, 0.267f).Ring(12);
        var velvet = Ellipsoid(0.205f, 0.22f, 0.205f, sides: 18).Keep(Above(-0.1f)).Move(0, 0.16f, 0).Paint(Palette.Cherry.Darker(0.12f))
            + Sphere(0.04f, sides: 10).Paint(Palette.Gold).Move(0, 0.4f, 0);

        // The points fold outward, so that it ends as a star.
        var splayed = Pressed(height: 0.1f, lean: 0.16f, (point, level) =>
            point * new Vector3(1 + 0.62f * level, 1, 1 + 0.62f * level) + Noise.Vector(point * 9) * 0.025f * level);

        return Obstacle.Named("crown")
            .Shape((band + pearls + jewels + ermine + velvet).FacingCamera(), Finish.Metal)
            .CrushesInto(splayed)
            .Throws(Debris.Crumbs(stones) with { Count = 16, Size = (0.05f, 0.08f) }, Debris.Sparkles(Palette.Gold, Palette.Snow))
            .Sounds(Foley.ThinMetal)
            .Shakes(50);
    }

    public static Obstacle MoneySack()
    {
        var cloth = Color.Hex(0x2E9E57);
        var plain = Lathe(Profile.Smooth(3,
            (0, 0), (0.18f, 0.012f), (0.262f, 0.11f), (0.235f, 0.25f), (0.13f, 0.36f), (0.075f, 0.405f), (0.115f, 0.46f),
            (0.16f, 0.51f)), sides: 32);
        static float Pleat(Vector3 point) => MathF.Cos(point.Bearing() * 8) * Maths.SmoothStep(0.26f, 0.44f, point.Y);
        var sack = plain.Paint(cloth).Tint(Palette.Forest, point => -Pleat(point))
            .Deform(point => point + (point with { Y = 0 }) * 0.14f * Pleat(point));
        var cord = Torus(0.085f, 0.022f, 14, 6).Move(0, 0.4f, 0)
            + Tube(Spline.Through(2, new(-0.06f, 0.4f, 0.07f), new(-0.15f, 0.375f, 0.09f), new(-0.21f, 0.29f, 0.1f)), 0.016f, 6);
        var letter = Profile.Smooth(3,
            (0.058f, 0.255f), (0, 0.28f), (-0.058f, 0.24f), (0, 0.195f), (0.06f, 0.148f), (0, 0.105f), (-0.062f, 0.13f));
        var sign = plain.Stroke(letter, 0.019f) + plain.Stroke(Profile.Through((0, 0.065f), (0, 0.315f)).Divided(0.04f), 0.012f);
        var brimming = Repeat(4, i => Coin().Turn(x: 35).Move(0, 0.49f, 0.045f).Turn(y: 90 * i + 20));

        return Obstacle.Named("money_sack")
            .Shape((sack + (cord + sign).Paint(Palette.Gold) + brimming).FacingCamera(), Finish.Rubber)
            .Inflates()
            .FlattensTo(0.24f, spread: 1.35f)
            .Leaks(CoinShower with { Cone = 30, Count = 8 })
            .Throws(CoinShower, Debris.Sparkles(Palette.Lemon))
            .Leaves(Spilt(coins: 20, from: 0.36f, to: 0.54f), Finish.Metal)
            .Sounds(Foley.Coins)
            .Shakes(40);
    }

    private static Shape Coin() =>
        Lathe(Profile.Through((0, 0), (0.068f, 0), (0.068f, 0.02f), (0.052f, 0.02f)), sides: 14).Paint(OldGold)
        + Lathe(Profile.Through((0.052f, 0.02f), (0, 0.016f)), sides: 14).Paint(Palette.Lemon);

    // Tilted, so that coins which overlap lie on one another.
    private static Shape Spilt(int coins, float from, float to) => Coin().Turn(x: 12).OnGround().Strewn(coins, from, to);
}
