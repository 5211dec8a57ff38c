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
            var tail = Maths.SmoothStep(-0.06f, -0.29f, point.Z);
            return new Vector3(point.X * (1 - 0.35f * tail), point.Y + 0.13f * tail * tail, point.Z - 0.03f * tail);
        }).OnGround();
        var middleOfHead = new Vector3(0, 0.345f, 0.11f);
        var head = Sphere(0.135f, sides: 22).Move(middleOfHead);
        var wing = Ellipsoid(0.04f, 0.07f, 0.125f, sides: 14).Turn(x: 18, y: 8).Move(0.175f, 0.17f, -0.02f)
            .Paint(Palette.Gold.Darker(0.04f));
        var bill = Ellipsoid(0.08f, 0.026f, 0.08f, sides: 14).Turn(x: -12).Move(0, 0.33f, 0.245f)
            + Ellipsoid(0.062f, 0.02f, 0.06f, sides: 12).Turn(x: 14).Move(0, 0.3f, 0.235f);
        var eye = (Ellipsoid(0.025f, 0.032f, 0.012f, sides: 10).Paint(Palette.Ink)
                + Sphere(0.009f, sides: 6).Paint(Palette.Snow).Move(0.004f, 0.012f, 0.008f))
            .At(head.SurfaceAt(middleOfHead, new Vector3(0.62f, 0.36f, 0.7f)));
        var duck = (body + head).Paint(yellow) + (wing + eye).Mirrored() + bill.Paint(Palette.Orange);

        return Obstacle.Named("rubber_duck")
            .Shape(duck.Scale(1.1f).FacingCamera(past: -40), Finish.Plastic)
            .Inflates(swell: 10)
            .FlattensTo(0.24f, spread: 1.5f)
            .Throws(Debris.Drops(Palette.Sky, Palette.Azure), Debris.Sparkles(Palette.Lemon, Palette.Snow))
            .Sounds(Foley.Rubber)
            .Shakes(25);
    }

    public static Obstacle BlockTower()
    {
        const float side = 0.2f;
        static Shape Block(string letter, Color color, float across, int storey)
        {
            var panel = Extrude(Profile.Rectangle(0.155f, 0.155f).Rounded(0.025f, 2, closed: true), 0.004f).Paint(Palette.Cream);
            var lettered = (panel + Lettering.Write(letter, 0.095f).Paint(color).Move(0, 0, 0.004f)).Move(0, 0, side / 2);
            var starred = Extrude(Profile.Star(5, 0.07f, 0.034f), 0.006f).Paint(Palette.Cream).Move(0, 0, side / 2);
            var block = RoundedBox(side, side, side, 0.02f, steps: 1).Paint(color)
                + lettered.Ring(2) + starred.Turn(y: 90).Ring(4, Vector3.UnitZ);
            return block.Turn(y: 12).Move(across * 0.235f, (storey + 0.5f) * side, 0);
        }

        Shape[] blocks =
        [
            Block("A", Palette.Cherry, 0, storey: 2),
            Block("B", Palette.Cobalt, 0.5f, storey: 1), Block("C", Palette.Leaf, -0.5f, storey: 1),
            Block("1", Palette.Orange, 1, storey: 0), Block("2", Palette.Violet, 0, storey: 0),
            Block("3", Palette.Azure, -1, storey: 0),
        ];

        return Obstacle.Named("block_tower")
            .Shape(Combine(blocks), Finish.Plastic)
            .Topples(blocks)
            .Throws(Debris.Chips(Palette.Cherry, Palette.Cobalt, Palette.Leaf, Palette.Orange), Debris.Sparkles(Palette.Gold))
            .Leaves(Splinter(Palette.Cherry).Strewn(5, 0.1f, 0.35f) + Splinter(Palette.Azure).Strewn(5, 0.1f, 0.35f, seed: 5))
            .Sounds(Foley.Wood)
            .Shakes(35);
    }

    public static Obstacle Drum()
    {
        const float radius = 0.25f, height = 0.34f;
        var shell = Lathe(Profile.Through((radius, 0.03f), (radius, height)).Divided(0.03f), sides: 32).Paint(Palette.Cherry);
        var hoop = Lathe(Profile.Through((0.235f, 0), (0.275f, 0), (0.275f, 0.06f), (0.235f, 0.06f), (0.235f, 0))
            .Rounded(0.014f, 1), sides: 32).Paint(Palette.Cobalt);
        var cord = Tube(Spline.Sampled(7, t => new Vector3(t * radius * MathF.PI / 7, 0.06f + t * 0.25f, 0.004f)), 0.012f, sides: 5)
            .Wrap(radius).Paint(Palette.Cream);
        var stud = Sphere(0.022f, sides: 6).Paint(Palette.Gold).Move(0, 0.068f, 0.265f);
        var darkInside = Cylinder(radius, 0.002f).Paint(Palette.Ink).Move(0, height - 0.05f, 0);
        var body = shell + hoop + hoop.Move(0, height - 0.04f, 0) + darkInside
            + (cord.Mirrored() + stud + stud.Move(0, 0.225f, 0).Turn(y: 180f / 7)).Ring(7);

        // The skin is cut into flaps beforehand, which curl back when it splits.
        Shape Skin(float split) => Repeat(8, flap => Surface(3, 3, (across, inward) =>
        {
            var rim = Rotation.About(Vector3.UnitY, 45 * (flap + across)).Rotate(Vector3.UnitZ);
            var tip = Rotation.About(Vector3.UnitY, 45 * (flap + 0.5f)).Rotate(Vector3.UnitZ) * Noise.Range(0.11f, 0.17f, flap);
            return Vector3.Lerp(rim * radius, tip * split, inward) + Vector3.UnitY * (height + split * inward * inward * 0.14f);
        })).Paint(Palette.Cream.Darker(0.04f));

        var stick = Cylinder(0.016f, 0.42f, sides: 8).Paint(Palette.Gold) + Sphere(0.045f, sides: 12).Paint(Palette.Cherry).Move(0, 0.42f, 0);
        var crossed = stick.Move(0, -0.21f, 0).Turn(x: -62, y: 52).Move(0, height + 0.115f, 0).Mirrored().FacingCamera();
        var dropped = stick.Move(0, -0.21f, 0).Turn(x: 86, y: 14).Move(0.42f, 0.03f, 0.12f).Mirrored();

        return Obstacle.Named("drum")
            .Shape(body + Skin(split: 0) + crossed, Finish.Plastic)
            .CrushesInto(_ => Concertina(folds: 2, height: 0.125f)(body + Skin(split: 1)) + dropped)
            .Throws(Debris.Confetti(Palette.Cream, Palette.Cherry, Palette.Cobalt), Debris.Sparkles(Palette.Gold))
            .Sounds(Foley.Plastic)
            .Shakes(45);
    }
}
