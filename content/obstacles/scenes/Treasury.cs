/*
 * Models three obstacles full of riches: a piggy bank that shatters, a crown that is splayed flat
 * and a money sack that empties. Each public method builds the intact shape, derives the ruined
 * one from the same parts where it can, and hands both to a chain from Obstacle.Named. Coin, Spilt
 * and CoinShower supply the money that the bank and the sack have in common. Measuring calls such
 * as Front and Stroke read the surface of a shape as it stands, so that shape must be in its place
 * before anything is fixed to it.
 */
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
        var (pink, rose) = (Color.Hex(0xFF9EC0), Color.Hex(0xF2628F));
        var body = Ellipsoid(0.235f, 0.215f, 0.265f, sides: 24).Move(0, 0.25f, 0).Paint(pink);
        // Modelled upright on its flat end, so the unturned snout can lie on the road among the
        // remains, while wornSnout is turned forward.
        var snout = (Cylinder(0.075f, 0.08f, bevel: 0.02f, sides: 16).Paint(rose)
            + Ellipsoid(0.014f, 0.006f, 0.024f, sides: 8).Paint(Palette.Chocolate).Move(0.028f, 0.08f, 0).Mirrored())
            .Scale(1.15f, 1, 0.9f);
        var cheek = Ellipsoid(0.036f, 0.028f, 0.006f, sides: 10).Paint(rose).At(body.Front(0.16f, 0.25f));
        // Front finds the place on the body for a given x and y, so the face moves along if the
        // body is reshaped.
        var face = (Eye(0.026f).At(body.Front(0.095f, 0.335f)) + cheek).Mirrored();
        var ear = Lathe(Profile.Smooth(2, (0.06f, 0), (0.07f, 0.06f), (0, 0.15f)), sides: 10)
            .Scale(1, 1, 0.45f).Paint(rose);
        var wornEar = ear.Turn(x: 12, z: -25).Move(0.115f, 0.385f, 0.09f);
        // One leg is mirrored into a pair, and the half turn of Ring(2) makes that four. The band
        // starts at -1 to be sure of taking in the sole.
        var legs = Cylinder(0.062f, 0.14f, bevel: 0.018f, sides: 12).Paint(pink).Band(-1, 0.25f, rose)
            .Move(0.115f, 0, 0.125f).Mirrored().Ring(2);
        // A spiral one unit in radius that turns through 10 radians, about 1.6 times round. Tube
        // and curl are then scaled by 0.03 together, which leaves a curl 0.09 long.
        var curl = Spline.Sampled(14, t => new Vector3(MathF.Sin(t * 10), 1.7f * t - MathF.Cos(t * 10), -3 * t));
        var tail = Tube(curl, 0.45f, sides: 6).Scale(0.03f).Paint(rose).Move(0, 0.35f, -0.235f);
        var slot = RoundedBox(0.04f, 0.03f, 0.18f, 0.012f, steps: 1).Paint(Palette.Ink).Move(0, 0.452f, -0.03f);
        // Stood on edge, the coin is 0.023 thick and fits the slot, which is 0.04 wide. Its lower
        // edge reaches 0.437, below the top of the back at about 0.465, so it looks half inserted.
        var coin = Coin().Scale(1.15f).Turn(z: -90).Move(-0.01f, 0.515f, -0.03f);
        var wornSnout = snout.Turn(x: 90).Move(0, 0.25f, 0.225f);
        static Shape Posed(Shape part) => part.FacingCamera(past: -34);

        // Every loose piece goes through Posed like the whole, so it starts from where it was
        // seen. The second ear uses a negative scale because Mirrored would give both ears as one
        // piece.
        return Obstacle.Named("piggy_bank")
            .Shape(Posed(body + wornSnout + face + wornEar.Mirrored() + legs + tail + slot + coin), Finish.Glazed)
            .ShattersInto([.. Fracture.Shards(Posed(body + face), 10, 0.016f, Palette.Cream),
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
        // Gives a point on the crown's flaring wall, with around counted in whole turns. The
        // radius grows with the square of the height, from 0.228 at 0.19 to 0.291 at 0.46, and
        // anything placed with this follows the flare.
        static Vector3 OnBand(float around, float height) =>
            Rotation.Euler(0, around * 360, 0).Rotate(new Vector3(0, height, 0.215f + 0.36f * height * height));
        // Peaks of 0.45 fall at whole sixths of a turn, with dips to 0.23 halfway between. The
        // band has six columns to a point, so peaks and dips land exactly on its corners, and the
        // pearls, ringed from 0, sit on the peaks.
        static float Crest(float around) => 0.45f - 0.22f * MathF.Abs(MathF.Sin(around * points * MathF.PI));
        var band = Surface(points * 6, 3, (around, up) => OnBand(around, 0.04f + up * (Crest(around) - 0.04f)))
            .Paint(Palette.Gold).Thickened(0.02f, OldGold);
        var pearls = Sphere(0.036f, sides: 10).Paint(Palette.Cream).Move(OnBand(0, 0.46f)).Ring(points);
        Color[] stones = [Palette.Cherry, Palette.Cobalt, Palette.Leaf];
        Shape Jewel(int i) =>
            Sphere(1, sides: 6).Turn(x: 90).Scale(0.052f, 0.066f, 0.03f).Faceted().Paint(stones[i % stones.Length]);
        // The angle is worked out in whole numbers, which is exact for 6 points: 0, 60, 120 and so
        // on. The three stones repeat after half a turn.
        var jewels = Repeat(points, i => Jewel(i).Move(OnBand(0, 0.19f)).Turn(y: 360 * i / points));
        var ermine = Torus(0.22f, 0.05f, 24, 8).Paint(Palette.Snow).Move(0, 0.05f, 0)
            + Ellipsoid(0.011f, 0.022f, 0.008f, sides: 6).Paint(Palette.Ink).Move(0, 0.06f, 0.267f).Ring(12);
        var velvet = Ellipsoid(0.19f, 0.2f, 0.19f, sides: 16).Keep(Above(-0.1f)).Move(0, 0.15f, 0).Paint(Palette.Cherry)
            + Sphere(0.04f, sides: 10).Paint(Palette.Gold).Move(0, 0.37f, 0);
        var lining = Cylinder(0.21f, 0.06f, sides: 16).Paint(OldGold);
        var crown = band + pearls + jewels + ermine + velvet + lining;

        // The cap shrivels and the points fold out into a star, but for those that the wheel pushes ahead of it.
        var splayed = Pressed(height: 0.1f, lean: 0.18f, (point, level) =>
        {
            // Negative near the axis and positive outside. At level 1 a point within radius 0.17
            // gets -0.55, which draws x in to 0.45 of itself; one beyond 0.24 gets 0.75, which
            // takes x out to 1.75 and y down to 0.4. Behind the axis, z moves only 0.15 as far.
            var folding = level * (Maths.SmoothStep(0.17f, 0.24f, point.Radius()) * 1.3f - 0.55f);
            var way = new Vector3(point.X, -0.8f * point.Y, point.Z > 0 ? point.Z : 0.15f * point.Z);
            return point + way * folding + Noise.Vector(point * 9) * 0.02f * level;
        });
        var loose = Repeat(stones.Length, i => Jewel(i).Turn(x: -90).OnGround().Strewn(3, 0.4f, 0.52f, seed: 5 * i));

        return Obstacle.Named("crown")
            .Shape(crown.Scale(1.05f).FacingCamera(), Finish.Glazed)
            .CrushesInto(splayed)
            .Throws(Debris.Crumbs(stones) with { Count = 16, Size = (0.05f, 0.08f) }, Debris.Sparkles(Palette.Lemon))
            .Leaves(loose)
            .Sounds(Foley.ThinMetal)
            .Shakes(50);
    }

    public static Obstacle MoneySack()
    {
        var cloth = Color.Hex(0x35AD5F);
        var plain = Lathe(Profile.Smooth(3,
            (0, 0), (0.18f, 0.012f), (0.262f, 0.11f), (0.235f, 0.25f), (0.13f, 0.36f), (0.075f, 0.405f),
            (0.115f, 0.46f), (0.15f, 0.5f)), sides: 32);
        // Eight folds round the neck that fade in from height 0.26 and are full at 0.44, so the
        // belly stays round. The lathe's 32 sides give each fold four corners, enough for a crest
        // and a valley.
        static float Pleat(Vector3 point) => MathF.Cos(point.Bearing() * 8) * Maths.SmoothStep(0.26f, 0.44f, point.Y);
        // The tint uses the negated pleat, so the valleys darken while the crests, pushed out by
        // up to 14 percent, stay light.
        var sack = plain.Paint(cloth).Tint(Palette.Forest, point => -Pleat(point))
            .Deform(point => point + (point with { Y = 0 }) * 0.14f * Pleat(point));
        // An inner face for the open mouth: the part above 0.4, turned inside out and drawn in a
        // little so that it does not coincide with the cloth.
        var lining = sack.Keep(Above(0.4f)).InsideOut().Taper(_ => 0.96f).Paint(Palette.Forest);
        var looseEnd = Spline.Through(2,
            new(-0.06f, 0.4f, 0.07f), new(-0.15f, 0.375f, 0.09f), new(-0.21f, 0.29f, 0.1f));
        var cord = (Torus(0.085f, 0.022f, 14, 6).Move(0, 0.4f, 0) + Tube(looseEnd, 0.016f, 6)).Paint(Palette.Cherry);
        var letter = Profile.Smooth(3,
            (0.058f, 0.255f), (0, 0.28f), (-0.058f, 0.24f), (0, 0.195f), (0.06f, 0.148f), (0, 0.105f), (-0.06f, 0.13f));
        var bar = Profile.Through((0, 0.065f), (0, 0.315f)).Divided(0.04f);
        // Drawn on the smooth sack, since at the sign's top, 0.315, the folds shift the cloth by
        // only about 3 percent.
        var dollar = (plain.Stroke(letter, 0.021f) + plain.Stroke(bar, 0.013f)).Paint(Palette.Lemon);
        var brimming = Coin().Turn(x: 35).Move(0, 0.49f, 0.045f).Ring(3) + Coin().Turn(x: 70).Move(0, 0.53f, -0.01f);

        // On its back, with the sign lifted clear of the folds.
        var emptied = (sack.Mottle(Palette.Forest, 0.09f) + cord + dollar.Move(0, 0, 0.08f))
            .Move(0, -0.22f, 0.2f).Turn(x: -90).Scale(1.3f, 0.16f, 1.4f).Roughen(0.025f, 0.11f);

        return Obstacle.Named("money_sack")
            .Shape((sack + lining + cord + dollar + brimming).FacingCamera(), Finish.Rubber)
            .Inflates(emptied.FacingCamera(past: 20), taller: 0.15f)
            .Leaks(CoinShower with { Cone = 25, Count = 8, Speed = (3, 4) })
            .Throws(CoinShower, Debris.Sparkles(Palette.Lemon))
            .Leaves(Spilt(coins: 22, from: 0.38f, to: 0.56f), Finish.Metal)
            .Sounds(Foley.Coins)
            .Shakes(40);
    }

    private static Shape Coin(int sides = 14) =>
        Lathe(Profile.Through((0, 0), (0.068f, 0), (0.068f, 0.02f), (0.052f, 0.02f)), sides).Paint(OldGold)
        + Lathe(Profile.Through((0.052f, 0.02f), (0, 0.016f)), sides).Paint(Palette.Lemon);

    // Tilted, so that coins which overlap lie on one another.
    private static Shape Spilt(int coins, float from, float to) =>
        Coin(sides: 10).Turn(x: 12).OnGround().Strewn(coins, from, to);
}
