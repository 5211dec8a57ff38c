/*
 * Builds the beach obstacles as procedural meshes. Its public builder methods join coloured
 * primitives into a standing shape, make further shapes for what is left after the crush, and pass
 * them to the fluent Obstacle chain with debris, sound and shake strength. All hands the builders
 * out as delegates, so a mesh is made when a delegate is called. The ground is y = 0, and the
 * private helpers make parts that the builders then colour and place.
 */
using static Crunchway.Content.Features;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Beach
{
    private static readonly Color DrySand = Color.Hex(0xFFD262);
    private static readonly Color WetSand = Color.Hex(0xDE9A3A);
    private static readonly Color Seawater = Color.Hex(0x3FC1E8);

    public static Func<Obstacle>[] All => [BeachBall, Sandcastle, Jellyfish];

    public static Obstacle BeachBall()
    {
        const float radius = 0.265f;
        var white = Palette.Snow.Darker(0.05f);
        Color[] panels = [Palette.Azure, white, Palette.Leaf, Palette.Lemon, white, Palette.Cherry];
        // One panel runs from pole to pole and spans 60 degrees, so six colours turned by 60 * i
        // close the ball. A change in the number of colours needs both 60s changed too: five would
        // leave a 60-degree gap.
        var panel = Surface(6, 18, (around, up) => Rotation.Euler(90 - 180 * up, 60 * around, 0).Rotate(Vector3.UnitZ));
        // The panels have unit radius until Scale. The white caps are painted after it, so 0.065
        // is measured at the ball's final size.
        var skin = Repeat(panels.Length, i => panel.Paint(panels[i]).Turn(y: 60 * i)).Smoothed().Scale(radius)
            .Paint(white, Column(0.065f));
        var valve = Cylinder(0.024f, 0.022f, bevel: 0.008f, sides: 10).Paint(Palette.Cherry).Move(0, 0.26f, 0);
        var ball = skin + valve;
        var limp = ball.Scale(1.45f).Trodden(0.17f).Rutted(0.08f).Smoothed();

        // The ball is still centred on the origin when it is tilted, so the turn leaves its centre
        // in place and the lift by radius rests it on y = 0.
        return Obstacle.Named("beach_ball")
            .Shape(ball.Turn(x: 38).Move(0, radius, 0).FacingCamera(past: -30), Finish.Plastic)
            .Inflates(limp.FacingCamera(past: -30), wider: 0.85f, taller: 0.3f)
            .Throws(Debris.Confetti(panels) with { Count = 30 }, Debris.Sparkles(Palette.Snow))
            .Sounds(Foley.Rubber)
            .Shakes(30);
    }

    public static Obstacle Sandcastle()
    {
        var shade = Palette.Chocolate;
        var moat = Puddle(0.34f, 0.012f, seed: 2).Paint(Seawater);
        // The box is centred, so lifting it by half of 0.17 stands it on the ground. The
        // battlements sit at x = -0.07, 0 and 0.07 along the front, and Ring(2) repeats them at
        // the back.
        var wall = RoundedBox(0.36f, 0.17f, 0.3f, 0.015f, steps: 1).Move(0, 0.085f, 0)
            + Repeat(3, i => Box(0.042f, 0.04f, 0.035f).Move(0.07f * (i - 1), 0.185f, 0.13f)).Ring(2);
        // One corner tower becomes four: Mirrored adds its twin at x = -0.185, and Ring(2) gives
        // both a copy half a turn round.
        var turrets = Tower(0.075f, 0.25f, merlons: 5).Move(0.185f, 0, 0.135f).Mirrored().Ring(2);
        // The damp tint is 0.9 at the ground and reaches zero at y = 0.2.
        var sand = (wall + turrets + Tower(0.11f, 0.42f, merlons: 7))
            .Paint(DrySand).Tint(WetSand, point => 0.9f - point.Y * 4.5f);
        // The wall's front face is at z = 0.15, so 0.152 keeps the gate just in front of it.
        var gate = Arch(0.11f, 0.13f).Paint(shade).Move(0, 0.01f, 0.152f);
        var windows = Arch(0.05f, 0.075f).Paint(shade).Move(0, 0.26f, 0.107f).Ring(4)
            + Arch(0.028f, 0.05f).Paint(shade).Move(0.185f, 0.12f, 0.211f).Mirrored();
        var flag = Cylinder(0.008f, 0.22f, sides: 6).Paint(Palette.Snow)
            + Extrude(Profile.Through((0, 0.105f), (-0.19f, 0.16f), (0, 0.215f)), 0.012f).Paint(Palette.Cherry);
        var starfish = Extrude(Profile.Star(5, 0.085f, 0.034f).Rounded(0.018f, 2, closed: true), 0.024f)
            .Paint(Palette.Coral).Turn(x: -70).Move(-0.08f, 0.035f, 0.26f);
        var castle = moat + sand + gate + windows + flag.Move(0, 0.41f, 0) + starfish;

        var dune = Heap(0.36f, 0.08f).Paint(DrySand).Mottle(WetSand, 0.09f, 0.7f);
        // The stump is only 0.09 high, so its damp tint fades faster than the castle's, from 1 at
        // the foot to 0.1 at the top.
        var stump = Tower(0.075f, 0.09f, merlons: 5).Paint(DrySand).Tint(WetSand, point => 1 - point.Y * 10);
        // Each stump is turned before it is moved, so it leans about its own foot. In the other
        // order the turn would swing it round the origin.
        var ruins = moat.Scale(1.3f, 1, 1.3f) + dune
            + stump.Turn(z: -20).Move(0.34f, 0, -0.02f) + stump.Turn(z: 25).Move(-0.35f, 0, 0.12f)
            + Box(0.055f, 0.05f, 0.045f).Turn(x: 20).Move(0, 0.02f, 0).Paint(WetSand).Strewn(14, 0.22f, 0.45f)
            + flag.Turn(z: -28).FacingCamera().Move(0.36f, 0, -0.18f) + starfish.Move(0.38f, 0.01f, -0.05f);

        return Obstacle.Named("sandcastle")
            .Shape(castle.FacingCamera(past: -18), Finish.Matte)
            .CrumblesInto(Debris.Puffs(DrySand, Palette.Sand) with { Size = (0.14f, 0.28f) })
            .Throws(Debris.Crumbs(DrySand, WetSand) with { Count = 60, Size = (0.025f, 0.07f) })
            .Leaves(ruins)
            .Sounds(Foley.Sand)
            .Shakes(30);
    }

    public static Obstacle Jellyfish()
    {
        var jelly = Color.Hex(0xF26BC8);
        var bell = Lathe(Profile.Smooth(2,
                (0, 0.26f), (0.2f, 0.245f), (0.255f, 0.27f), (0.235f, 0.355f), (0.14f, 0.44f), (0, 0.465f)), sides: 28)
            .Paint(jelly).Tint(Palette.Blush, point => (point.Y - 0.34f) * 4);
        // The frill's length swings between 0.031 and 0.059 in twelve waves. The 60 steps of the
        // surface below give each wave five, and far fewer would lose the ripple.
        static float Hem(float around) => 0.045f + 0.014f * MathF.Cos(around * 12 * MathF.Tau);
        // At up = 1 the frill meets the bell at a level y = 0.265. At up = 0 it hangs down by Hem
        // and stands 0.035 further out, so only the lower edge is wavy.
        var frill = Surface(60, 2, (around, up) => Rotation.Euler(0, around * 360, 0)
            .Rotate(new Vector3(0, 0.265f - (1 - up) * Hem(around), 0.28f - 0.035f * up))).Paint(Palette.Violet);
        var spots = Repeat(7, i => Ellipsoid(1, 1, 0.2f, sides: 8).Scale(Noise.Range(0.02f, 0.036f, i))
            .Paint(Palette.Blush).At(bell.SurfaceAt(new Vector3(0, 0.28f, 0), Noise.Direction(i, 40))));
        var face = Eye(0.026f).At(bell.Front(0.085f, 0.345f)).Mirrored()
            + bell.Stroke(Smile(0.075f).Move(0, 0.32f), 0.009f).Paint(Palette.Ink);
        var tentacles = Tentacle(0.19f, 0.018f).Paint(jelly).Ring(11)
            + Tentacle(0.08f, 0.028f).Paint(Palette.Violet).Ring(4);

        // The parts are scaled together, so the heights above are not final: the crown at 0.465
        // ends up at about 0.5.
        return Obstacle.Named("jellyfish")
            .Shape((bell + frill + spots + face + tentacles).Scale(1.08f).FacingCamera(), Finish.Glazed)
            .SpringsBack(lead: 0.1f)
            .GivesAt(0.24f)
            .Leaks(Debris.Bubbles(Palette.Sky, Palette.Blush))
            .Throws(Debris.Drops(Seawater, Palette.Sky, jelly), Debris.Sparkles(Palette.Lemon))
            .Leaves(Puddle(0.42f, 0.008f, seed: 6).Paint(Seawater))
            .Sounds(Foley.WetFruit)
            .Shakes(15);
    }

    /// <summary>Turned out of a bucket, with battlements on top.</summary>
    private static Shape Tower(float radius, float height, int merlons) =>
        Lathe(Profile.Through(
            (radius * 1.15f, 0), (radius * 0.92f, height - 0.07f), (radius * 1.12f, height - 0.055f),
            (radius * 1.12f, height - 0.02f), (0, height - 0.02f)), sides: 18)
        + Box(radius * 3.6f / merlons, 0.045f, 0.03f).Move(0, height, radius * 1.12f - 0.018f).Ring(merlons);

    /// <summary>
    /// Rounding by half the width turns the two top corners into a semicircle, while the open
    /// profile keeps its feet square. At 0.11 by 0.13 the sides run straight for 0.075 before the
    /// curve begins. Height must therefore be at least half the width.
    /// </summary>
    private static Shape Arch(float width, float height) =>
        Extrude(Profile.Through((-width / 2, 0), (-width / 2, height), (width / 2, height), (width / 2, 0))
            .Rounded(width / 2), 0.012f);

    /// <summary>Hangs in ripples from under the bell down to the road.</summary>
    private static Shape Tentacle(float offset, float radius) => Tube(
        Spline.Sampled(12, t => new Vector3(0.022f * MathF.Sin(t * 12), 0.26f - 0.25f * t, offset + 0.06f * t * t * t)),
        t => radius * (1.2f - 0.5f * t), sides: 5);
}
