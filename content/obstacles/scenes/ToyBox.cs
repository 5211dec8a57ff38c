/*
 * Models a rubber duck, a tower of blocks and a drum, along with what a wheel makes of them. The
 * public methods build the whole toy and its ruined form, then describe the obstacle in one chain
 * from Obstacle.Named. The duck swaps to a separately modelled flat shape, the tower falls apart
 * into the same blocks it was built from, and the drum is deformed by a function of point and
 * level. The private methods make parts in a convenient size, which the caller scales: Block is
 * one unit wide and DrumSkin has a radius of one.
 */
using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class ToyBox
{
    public static Func<Obstacle>[] All => [RubberDuck, BlockTower, Drum];

    public static Obstacle RubberDuck()
    {
        var yellow = Color.Hex(0xFFD426);
        var body = Ellipsoid(0.2f, 0.15f, 0.25f, sides: 26).Deform(point =>
        {
            // The edges are given high to low, so tail is 0 ahead of z = -0.06 and grows toward
            // the back. At the body's rear, z = -0.25, it is about 0.92, which narrows the body by
            // a third and lifts it by 0.11.
            var tail = Maths.SmoothStep(-0.06f, -0.29f, point.Z);
            return new Vector3(point.X * (1 - 0.35f * tail), point.Y + 0.13f * tail * tail, point.Z - 0.03f * tail);
        }).OnGround();
        var middleOfHead = new Vector3(0, 0.345f, 0.11f);
        var head = Sphere(0.135f, sides: 22).Move(middleOfHead);
        var wing = Ellipsoid(0.04f, 0.07f, 0.125f, sides: 14).Turn(x: 18, y: 8).Move(0.175f, 0.17f, -0.02f)
            .Paint(Palette.Gold.Darker(0.04f));
        var bill = Ellipsoid(0.08f, 0.026f, 0.08f, sides: 14).Turn(x: -12).Move(0, 0.33f, 0.245f)
            + Ellipsoid(0.062f, 0.02f, 0.06f, sides: 12).Turn(x: 14).Move(0, 0.3f, 0.235f);
        // The point is sought outward from the head's own centre, so head has to be in its final
        // place by now. Only the eye at +x is made here; Mirrored adds the other.
        var eye = Features.Eye(0.025f).At(head.SurfaceAt(middleOfHead, new Vector3(0.62f, 0.36f, 0.7f)));
        var duck = (body + head).Paint(yellow) + (wing + eye).Mirrored() + bill.Paint(Palette.Orange);

        return Obstacle.Named("rubber_duck")
            .Shape(duck.Scale(1.1f).FacingCamera(past: -40), Finish.Plastic)
            .Inflates(FlatDuck(yellow), wider: 0.85f, taller: 0.35f, longer: 0.3f)
            .GivesAt(0.42f)
            .Throws(Debris.Drops(Palette.Sky, Palette.Azure), Debris.Sparkles(Palette.Lemon, Palette.Snow))
            .Sounds(Foley.Rubber)
            .Shakes(25);
    }

    public static Obstacle BlockTower()
    {
        const float side = 0.2f;
        // A block is scaled and turned about its own middle before it is moved, so the rows stay
        // straight along x while the blocks stand askew. The half storey puts its underside on the
        // level below: storey 2 is centred at 0.5 and spans 0.4 to 0.6. This relies on Block being
        // one unit high and centred.
        static Shape Stacked(Shape block, float across, int storey) =>
            block.Scale(side).Turn(y: 12).Move(across * 0.232f, (storey + 0.5f) * side, 0);

        // Kept as separate shapes because Topples needs the single blocks, while Shape gets them
        // combined.
        Shape[] blocks =
        [
            Stacked(Block("A", Palette.Cherry), 0, storey: 2),
            Stacked(Block("B", Palette.Orange), 0.5f, storey: 1),
            Stacked(Block("C", Palette.Leaf), -0.5f, storey: 1),
            Stacked(Block("1", Palette.Azure), 1, storey: 0),
            Stacked(Block("2", Palette.Violet), 0, storey: 0),
            Stacked(Block("3", Palette.Coral), -1, storey: 0),
        ];
        // The three lots share count and distances, so they need different seeds to land in
        // different places.
        var splinters = Splinter(Palette.Orange).Strewn(5, 0.1f, 0.38f)
            + Splinter(Palette.Azure).Strewn(5, 0.1f, 0.38f, seed: 5)
            + Splinter(Palette.Violet).Strewn(5, 0.1f, 0.38f, seed: 11);

        return Obstacle.Named("block_tower")
            .Shape(Combine(blocks), Finish.Plastic)
            .Topples(blocks)
            .Throws(Debris.Chips(Palette.Cherry, Palette.Azure, Palette.Leaf), Debris.Sparkles(Palette.Gold))
            .Leaves(splinters)
            .Sounds(Foley.Wood)
            .Shakes(35);
    }

    public static Obstacle Drum()
    {
        const float radius = 0.25f, height = 0.36f;
        // The shell is an open tube, so the hollow disc below the rim is what shows through a torn
        // skin.
        var shell = Lathe(Profile.Through((radius, 0.03f), (radius, height)).Divided(0.03f)).Paint(Palette.Cherry);
        var hoop = Torus(radius, 0.025f, tubeSides: 8).Scale(1, 1.3f, 1).OnGround().Paint(Palette.Gold);
        // Runs sideways over half of a seventh of the circumference, about 0.112. Wrapped, that is
        // 180 / 7 degrees; with its mirror image it forms one V, and Ring(7) joins the Vs into an
        // unbroken zigzag. The upper stud is turned by the same 180 / 7 to sit where two cords
        // meet.
        var slant = Spline.Sampled(7, t => new Vector3(t * radius * MathF.PI / 7, 0.06f + t * 0.26f, 0.004f));
        var cord = Tube(slant, 0.012f, sides: 5).Wrap(radius).Paint(Palette.Cream);
        var stud = Sphere(0.024f, sides: 6).Paint(Palette.Cobalt).Move(0, 0.075f, 0.262f);
        var lacing = (cord.Mirrored() + stud + stud.Move(0, 0.235f, 0).Turn(y: 180f / 7)).Ring(7);
        var hollow = Cylinder(radius, 0.002f).Paint(Palette.Cherry.Darker(0.6f)).Move(0, height - 0.05f, 0);
        var body = shell + hoop + hoop.Move(0, height - 0.04f, 0) + lacing + hollow;
        Shape Skin(float split) => DrumSkin(split).Scale(radius).Move(0, height, 0);

        // Centred on the origin, so that every later turn pivots about the stick's middle.
        var stick = Cylinder(0.017f, 0.42f, sides: 8).Paint(Palette.Teal).Move(0, -0.21f, 0)
            + Sphere(0.046f, sides: 12).Paint(Palette.Cherry).Move(0, 0.21f, 0);
        var crossed = Combine(
            stick.Turn(x: -66, y: 52).Move(0, height + 0.1f, 0),
            stick.Turn(x: -66, y: -52).Move(0, height + 0.1f, 0)).FacingCamera();
        var dropped = stick.Turn(x: -86, y: 105).Move(-0.16f, 0.03f, 0.6f)
            + stick.Turn(x: -86, y: -13).Move(0.46f, 0.03f, 0.22f);

        var bulging = Pressed(height: 0.14f, lean: 0.27f, (point, level) =>
        {
            // The sine is 0 at levels 0 and 1, so foot and top keep their width. Halfway up the
            // wall swells by 14 to 34 percent, in seven waves round the drum.
            var swell = 1 + MathF.Sin(level * MathF.PI) * (0.24f + 0.1f * MathF.Sin(point.Bearing() * 7));

            // The overhanging front sags to the road, or the drum would seem to hover.
            var sag = 1 - 0.55f * Maths.SmoothStep(-0.05f, radius, point.Z);
            return point * new Vector3(swell, sag + 0.15f * MathF.Sin(point.Bearing() * 3), swell);
        });

        return Obstacle.Named("drum")
            .Shape(body + Skin(split: 0) + crossed, Finish.Plastic)
            .CrushesInto(_ => bulging(body + Skin(split: 1)) + dropped)
            .Throws(Debris.Confetti(Palette.Cream, Palette.Cherry, Palette.Gold), Debris.Sparkles(Palette.Gold))
            .Sounds(Foley.Plastic)
            .Shakes(45);
    }

    /// <summary>Run over, with all of its air in its head, which lies beside the track and sees stars.</summary>
    private static Shape FlatDuck(Color yellow)
    {
        // Lies along x, with the second ellipsoid as the raised end away from the head.
        var body = Ellipsoid(0.36f, 0.07f, 0.27f, sides: 18).Move(-0.02f, 0.02f, 0).Roughen(0.012f, 0.12f)
            + Ellipsoid(0.13f, 0.05f, 0.09f, sides: 10).Turn(z: -42).Move(-0.38f, 0.09f, 0);
        var wings = Ellipsoid(0.15f, 0.03f, 0.085f, sides: 10).Turn(y: 55).Move(-0.1f, 0.025f, 0.3f);
        var skull = Sphere(0.15f, sides: 18).Paint(yellow);
        // The bar is centred on the origin, so its mirror image crosses it to make an X. The
        // second Mirrored, on the head, makes two eyes of it.
        var cross = Box(0.085f, 0.02f, 0.02f).Paint(Palette.Ink).Turn(z: 45).Mirrored();
        var bill = Ellipsoid(0.085f, 0.024f, 0.08f, sides: 10).Turn(x: -18).Move(0, -0.005f, 0.15f)
            + Ellipsoid(0.07f, 0.02f, 0.07f, sides: 10).Turn(x: 30).Move(0, -0.07f, 0.13f);
        var head = skull + cross.At(skull.Front(0.065f, 0.065f)).Mirrored() + bill.Paint(Palette.Orange);
        // Treads are put on the body alone, before wings and head join it. The wings are copied by
        // a negative z scale because this body lies along x, where Mirrored would swap its ends.
        // At x = 0.44 the head is well outside the treads, which end at 0.18.
        return body.Paint(yellow).Treaded(Palette.Orange.Darker(0.1f), -0.18f, 0.18f)
            + (wings + wings.Scale(1, 1, -1)).Paint(Palette.Gold)
            + head.Turn(x: -12, z: 14).FacingCamera(past: -5).Move(0.44f, 0.13f, 0.02f);
    }

    /// <summary>An alphabet block, one unit wide, with its letter front and back and stars all round.</summary>
    private static Shape Block(string letter, Color color)
    {
        var panel = Extrude(Profile.Rectangle(0.78f, 0.78f).Rounded(0.12f, 2, closed: true), 0.02f).Paint(Palette.Snow)
            + Lettering.Write(letter, 0.46f, weight: 0.28f).Paint(color.Darker(0.1f)).Move(0, 0, 0.02f);
        var star = Extrude(Profile.Star(5, 0.34f, 0.17f), 0.03f).Paint(Palette.Cream);
        // The panel takes front and back. The star is first turned to face +x and then ringed
        // about z, which covers the other four sides.
        return RoundedBox(1, 1, 1, 0.1f).Paint(color)
            + panel.Move(0, 0, 0.5f).Ring(2)
            + star.Move(0, 0, 0.5f).Turn(y: 90).Ring(4, Vector3.UnitZ);
    }

    /// <summary>A disc one unit in radius, made of flaps that curl back as the split goes from 0 to 1.</summary>
    private static Shape DrumSkin(float split) => Repeat(8, flap => Surface(3, 3, (across, inward) =>
    {
        // Eight flaps of 45 degrees close the circle, and share runs from 0 to 1 across one flap,
        // so neighbours have a common edge point on the rim.
        Vector3 Rim(float share) => Rotation.About(Vector3.UnitY, 45 * (flap + share)).Rotate(Vector3.UnitZ);
        // With split 0 the tips all meet in the centre and the skin is closed and flat. With split
        // 1 each tip draws back to 0.3 to 0.6 of the radius and rises by 0.4, while the rim, where
        // inward is 0, does not move.
        var tip = Rim(0.5f) * split * Noise.Range(0.3f, 0.6f, flap);
        return Vector3.Lerp(Rim(across), tip, inward) + Vector3.UnitY * split * inward * inward * 0.4f;
    })).Paint(Palette.Cream.Darker(0.04f));
}
