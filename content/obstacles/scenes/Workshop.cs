/*
 * Models a tin of paint, a light bulb and an open cardboard box, with their ruins. Each public
 * method works out profiles and curves, turns them into shapes by lathe, tube or sheet, and passes
 * them to a chain from Obstacle.Named. The private helpers make parts about the origin: Arc bends
 * the handle and the spill, Symmetric closes the printed signs, and Drip and Brush serve the paint
 * tin. Many measurements depend on one another across parts, such as a thread that ends where the
 * glass begins, so they have to be changed together.
 */
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Workshop
{
    public static Func<Obstacle>[] All => [PaintTin, LightBulb, CardboardBox];

    public static Obstacle PaintTin()
    {
        const float radius = 0.215f;
        const float height = 0.37f;
        var paint = Color.Hex(0x1F8BFF);
        var wall = Profile.Through((0.2f, 0), (0.225f, 0), (0.225f, 0.022f), (radius, 0.028f), (radius, 0.345f));
        var rim = Profile.Through((0.228f, 0.35f), (0.228f, height), (0.195f, height), (0.19f, 0.345f), (0, 0.345f));
        // Wall and rim form one outline, ending on the axis at 0.345, a little below the rim at
        // 0.37. Painting the column last covers only that surface: its edge, at 0.19, is within
        // 0.192, and the inside of the rim, at 0.195, is not.
        var tin = Lathe((wall + rim).Divided(0.05f), sides: 28).Paint(Palette.Silver)
            .Band(0.16f, 0.76f, Palette.Snow).Band(0.24f, 0.42f, paint)
            .Paint(paint, Column(0.192f));
        // The drips are spaced along x and then wrapped, which puts the outer ones 0.104 / 0.223
        // radians, or 27 degrees, to either side. That keeps them below the spill, which spans 35
        // degrees each way.
        var drips = Repeat(5, i => Drip(Noise.Range(0.07f, 0.2f, i, seed: 4)).Move(0.052f * (i - 2), height, 0.004f))
            .Wrap(radius + 0.008f);
        var spill = Tube(Arc(0.208f, degrees: 70), 0.026f, sides: 6).Move(0, 0.362f, 0);
        // The ends of the half circle lie on the x axis with the two knobs, so any Turn about x
        // swings the handle on its hinges. It must be turned before it is raised to the tin.
        var handle = Tube(Arc(0.245f, degrees: 180), 0.011f, sides: 6).Paint(Palette.Slate).Turn(x: -125)
            + Sphere(0.03f, sides: 8).Paint(Palette.Steel).Move(0.228f, 0, 0).Mirrored();
        var brush = Brush(paint).Turn(z: 32).Move(-0.01f, 0.31f, 0.02f);
        // The tin is lowered by half its height to tip about its middle. The handle's 0.12 is
        // roughly its usual 0.3 less that 0.185, so it stays attached.
        var wreck = (tin.Move(0, -height / 2, 0) + handle.Turn(x: 60).Move(0, 0.12f, 0))
            .Tint(Palette.Slate, _ => 0.25f).Turn(x: -70).Scale(1.25f).Trodden(0.13f);
        var splash = Debris.Drops(paint, paint.Lighter(0.25f)) with { Count = 30, Size = (0.04f, 0.1f) };

        return Obstacle.Named("paint_tin")
            .Shape((tin + (drips + spill).Paint(paint) + handle.Move(0, 0.3f, 0) + brush).FacingCamera(past: -69), Finish.Metal)
            .Dents(wreck.FacingCamera(past: 100), splash)
            .GivesAt(0.42f)
            .Leaves(Puddle(0.4f, 0.012f, seed: 9).Move(0.08f, 0, 0.08f).Paint(paint)
                + Ellipsoid(0.04f, 0.012f, 0.05f, sides: 10).Paint(paint).Strewn(9, 0.5f, 0.6f), Finish.Glazed)
            .Leaves(Brush(paint).Turn(x: 90, y: 160).Move(0.36f, 0.035f, 0.2f))
            .Sounds(Foley.ThinMetal)
            .Shakes(45);
    }

    public static Obstacle LightBulb()
    {
        var glow = Color.Hex(0xFFE11F);
        var glass = Lathe(Profile.Smooth(3,
                (0.092f, 0.165f), (0.112f, 0.23f), (0.178f, 0.32f), (0.208f, 0.42f), (0.178f, 0.53f), (0.1f, 0.605f),
                (0, 0.63f)), sides: 28)
            .Paint(glow).Tint(Palette.Cream, point => (point.Y - 0.42f) * 2);
        // Three loops that start at (-0.065, 0.395) and end at (0.065, 0.395), where the mirrored
        // posts end too. A different width means moving the last point of post.
        var coil = Profile.Sampled(30, t => new Vector2(
            0.13f * t - 0.065f - 0.026f * MathF.Sin(t * 3 * MathF.Tau), 0.425f - 0.03f * MathF.Cos(t * 3 * MathF.Tau)));
        var post = Profile.Smooth(2, (0.024f, 0.17f), (0.034f, 0.28f), (0.065f, 0.395f));
        // The wire is drawn on the front of the glass rather than inside it, so it follows the
        // bulge.
        var filament = glass.Stroke(coil, 0.01f).Paint(Palette.Tomato)
            + glass.Stroke(post, 0.009f).Paint(Palette.Orange).Mirrored();
        // Three and a half waves between radii 0.083 and 0.101; with 14 steps that is four to a
        // wave, enough for each crest and groove. Turned on the lathe they become separate rings,
        // not a spiral.
        var thread = Profile.Sampled(14, t => new Vector2(
            0.092f - 0.009f * MathF.Cos(t * 3.5f * MathF.Tau), 0.045f + 0.13f * t));
        var screw = Lathe(Profile.Through((0, 0), (0.04f, 0), (0.07f, 0.04f)), sides: 18).Paint(Palette.Ink)
            + Lathe(Profile.Through((0.07f, 0.04f)) + thread + Profile.Through((0, 0.175f)), sides: 18)
                .Paint(Palette.Steel).Tint(Palette.Charcoal, point => (0.094f - point.Radius()) * 50);
        // Without its glass the wire would keep the bulge, so its corners are all put back to z =
        // 0, the plane through the screw's axis.
        var stump = screw + filament.Map(corner => corner with { Position = corner.Position with { Z = 0 } });
        var fallen = stump.Move(0, -0.2f, 0).Turn(x: -90).Scale(1.3f, 0.55f, 1.3f).OnGround().Turn(y: 110);

        return Obstacle.Named("light_bulb")
            .Shape((glass + filament + screw).FacingCamera(), Finish.Glazed)
            .ShattersInto(Fracture.Shards(glass, 13, 0.008f, Palette.Cream))
            .Throws(Debris.Chips(glow, Palette.Snow), Debris.Sparkles(glow, Palette.Snow) with { Count = 22 })
            .Leaves(fallen.Move(0.12f, 0, 0) + Splinter(glow).Strewn(12, 0.18f, 0.42f)
                + Splinter(Palette.Snow).Strewn(7, 0.2f, 0.45f, seed: 5))
            .Sounds(Foley.Glass)
            .Shakes(35);
    }

    public static Obstacle CardboardBox()
    {
        const float side = 0.44f;
        const float height = 0.36f;
        var card = Color.Hex(0xCE8640);
        // Stands on y = 0, centred in x, so that a turn about x hinges it on its lower edge. The
        // rows are tall / 0.07 cut down to a whole number, 5 for the walls and 2 for the flaps; a
        // sheet lower than 0.07 would get none.
        static Shape Sheet(float width, float tall, Color front, Color back) =>
            Surface(6, (int)(tall / 0.07f), (u, v) => new Vector3(width * (u - 0.5f), tall * v, 0))
                .Paint(front).Thickened(0.014f, back);
        var walls = Sheet(side, height, card, card.Darker(0.25f)).Move(0, 0, side / 2).Ring(4);
        var flap = Sheet(side - 0.02f, 0.15f, card, card.Lighter(0.15f));
        // Each flap is tilted at the origin, then carried to the wall's top, then swung to its
        // side. The first two open past level, by 15 degrees, and the others stay steeply raised.
        var flaps = Repeat(4, i => flap.Turn(x: i < 2 ? 105 : 35).Move(0, height, side / 2).Turn(y: 90 * i - 90));
        var peanut = Ellipsoid(0.05f, 0.03f, 0.032f, sides: 6).Turn(z: 20).Paint(Palette.Snow);
        // A dark sheet just below the rim hides the empty inside, and the peanuts lie on top of
        // it.
        var filling = Box(0.42f, 0.01f, 0.42f).Divided(0.12f).Paint(card.Darker(0.45f)).Move(0, 0.31f, 0)
            + peanut.Strewn(16, 0.04f, 0.19f).Move(0, 0.34f, 0);

        static Shape Print(Profile outline, Color color, float lift = 0) =>
            Extrude(outline, 0.004f).Divided(0.08f).Paint(color).Move(0, 0.14f, side / 2 + 0.004f + lift);
        // The tip is at x = 0.002 and not 0, because Symmetric would otherwise put the same point
        // in the outline twice.
        var arrow = Symmetric((0.02f, -0.09f), (0.02f, 0.01f), (0.055f, 0.01f), (0.002f, 0.09f));
        var goblet = Symmetric(
            (0.04f, -0.075f), (0.008f, -0.058f), (0.008f, -0.01f), (0.045f, 0.02f), (0.045f, 0.075f));
        // Printed on the +z wall like the label, then turned by -90 degrees to the wall at -x.
        var arrows = Print(arrow.Move(0.065f, 0), Palette.Ink).Mirrored();
        var fragile = Print(Profile.Rectangle(0.2f, 0.21f), Palette.Cherry) + Print(goblet, Palette.Snow, 0.005f);
        var box = walls + flaps + filling + fragile + arrows.Turn(y: -90);
        // Leans the box without turning it. The offset is 0 at half height, while the top, 0.18
        // above, goes 0.126 in x and -0.144 in z and the foot as far the other way, so the wreck
        // stays centred.
        var keeledOver = box.Deform(point => point + new Vector3(0.7f, 0, -0.8f) * (point.Y - height / 2));

        return Obstacle.Named("cardboard_box")
            .Shape(box.FacingCamera(past: 35), Finish.Matte)
            .Crumples(keeledOver.Scale(1.15f).Trodden(0.11f).FacingCamera(past: 35), fold: 0.8f)
            .GivesAt(0.36f)
            .Throws(Debris.Drops(Palette.Snow) with { Size = (0.05f, 0.075f), Gravity = 3, Drag = 2 },
                Debris.Confetti(card) with { Count = 10 })
            .Leaves(peanut.OnGround().Strewn(10, 0.4f, 0.56f))
            .Sounds(Foley.Paper)
            .Shakes(30);
    }

    /// <summary>A level curve about the y axis, its middle toward +z.</summary>
    private static Vector3[] Arc(float radius, float degrees) =>
        Spline.Sampled(12, t => Rotation.Euler(0, degrees * (t - 0.5f), 0).Rotate(Vector3.UnitZ * radius));

    /// <summary>A closed outline from its right half.</summary>
    private static Profile Symmetric(params (float X, float Y)[] half) =>
        Profile.Through([.. half, .. half.Reverse().Select(point => (-point.X, point.Y))]);

    /// <summary>A run of wet paint that hangs from the origin.</summary>
    private static Shape Drip(float length) => Lathe(Profile.Through(
            (0, -length), (0.017f, 0.006f - length), (0.025f, 0.026f - length), (0.02f, -length / 2), (0.036f, 0)), 8)
        .Scale(1, 1, 0.45f);

    /// <summary>Stands on its bristles.</summary>
    private static Shape Brush(Color paint) =>
        RoundedBox(0.14f, 0.11f, 0.04f, 0.012f, steps: 1).Move(0, 0.055f, 0)
            .Paint(Palette.Walnut).Band(-1, 0.6f, paint)
        + Box(0.146f, 0.04f, 0.046f).Move(0, 0.125f, 0).Paint(Palette.Steel)
        + Lathe(Profile.Smooth(2, (0.07f, 0.14f), (0.028f, 0.185f), (0.034f, 0.27f), (0, 0.31f)), sides: 10)
            .Scale(1, 1, 0.45f).Paint(Palette.Cherry);
}
