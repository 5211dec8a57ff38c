using static Crunchway.Content.Features;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Beach
{
    private static readonly Color DrySand = Color.Hex(0xF5C242);
    private static readonly Color WetSand = Color.Hex(0xC98A2B);
    private static readonly Color Seawater = Color.Hex(0x3FC1E8);

    public static Func<Obstacle>[] All => [BeachBall, Sandcastle, Jellyfish];

    public static Obstacle BeachBall()
    {
        const float radius = 0.265f;
        Color[] panels = [Palette.Cherry, Palette.Snow, Palette.Cobalt, Palette.Lemon, Palette.Leaf, Palette.Snow];
        var panel = Surface(6, 18, (around, up) => Rotation.Euler(90 - 180 * up, 60 * around, 0).Rotate(Vector3.UnitZ));
        var skin = Repeat(panels.Length, i => panel.Paint(panels[i]).Turn(y: 60 * i)).Smoothed().Scale(radius)
            .Paint(Palette.Snow, Column(0.065f));
        var valve = Cylinder(0.024f, 0.022f, bevel: 0.008f, sides: 10).Paint(Palette.Cherry).Move(0, radius - 0.004f, 0);

        return Obstacle.Named("beach_ball")
            .Shape((skin + valve).Turn(x: 38).Move(0, radius, 0).FacingCamera(past: -30), Finish.Plastic)
            .Inflates(swell: 9)
            .FlattensTo(0.2f, spread: 1.55f)
            .Throws(Debris.Puffs(Palette.Snow) with { Count = 10, Speed = (2, 3.5f) }, Debris.Confetti(panels))
            .Sounds(Foley.Rubber)
            .Shakes(30);
    }

    public static Obstacle Sandcastle()
    {
        var shade = Palette.Chocolate;
        var moat = Puddle(0.34f, 0.012f, seed: 2).Paint(Seawater);
        var wall = RoundedBox(0.36f, 0.17f, 0.3f, 0.015f, steps: 1).Move(0, 0.085f, 0)
            + Repeat(3, i => Box(0.042f, 0.04f, 0.035f).Move(0.07f * (i - 1), 0.185f, 0.13f)).Ring(2);
        var turrets = Tower(0.075f, 0.25f, merlons: 5).Move(0.185f, 0, 0.135f).Mirrored().Ring(2);
        var sand = (wall + turrets + Tower(0.11f, 0.42f, merlons: 7))
            .Paint(DrySand).Tint(WetSand, point => 0.9f - point.Y * 4.5f);
        var gate = Arch(0.11f, 0.13f).Paint(shade).Move(0, 0.01f, 0.152f);
        var windows = Arch(0.05f, 0.075f).Paint(shade).Move(0, 0.26f, 0.107f).Ring(4)
            + Arch(0.028f, 0.05f).Paint(shade).Move(0.185f, 0.12f, 0.211f).Mirrored();
        var flag = Cylinder(0.008f, 0.22f, sides: 6).Paint(Palette.Snow)
            + Extrude(Profile.Through((0, 0.105f), (-0.19f, 0.16f), (0, 0.215f)), 0.012f).Paint(Palette.Cherry);
        var starfish = Extrude(Profile.Star(5, 0.085f, 0.034f).Rounded(0.018f, 2, closed: true), 0.024f)
            .Paint(Palette.Coral).Turn(x: -70).Move(-0.08f, 0.035f, 0.26f);

        var dune = Heap(0.36f, 0.08f).Paint(DrySand).Mottle(WetSand, 0.09f, 0.7f);
        var stump = Tower(0.075f, 0.09f, merlons: 5).Paint(DrySand).Tint(WetSand, point => 1 - point.Y * 10);
        var ruins = dune + stump.Turn(z: -20).Move(0.35f, 0, -0.1f) + stump.Turn(z: 25).Move(-0.35f, 0, 0.12f)
            + Box(0.055f, 0.05f, 0.045f).Turn(x: 20).Move(0, 0.02f, 0).Paint(WetSand).Strewn(14, 0.22f, 0.45f)
            + flag.Turn(x: -84, y: 70).Move(0.2f, 0.07f, 0.1f) + starfish.Move(0.36f, 0, 0);

        return Obstacle.Named("sandcastle")
            .Shape((moat + sand + gate + windows + flag.Move(0, 0.41f, 0) + starfish).FacingCamera(past: -18), Finish.Matte)
            .CrumblesInto(Debris.Puffs(DrySand, Palette.Sand) with { Count = 34 })
            .Throws(Debris.Crumbs(DrySand, WetSand) with { Count = 60, Size = (0.025f, 0.07f) })
            .Leaves(ruins)
            .Sounds(Foley.Sand)
            .Shakes(30);
    }

    public static Obstacle Jellyfish()
    {
        var jelly = Color.Hex(0xF26BC8);
        var bell = Lathe(Profile.Smooth(3,
                (0, 0.2f), (0.19f, 0.185f), (0.245f, 0.22f), (0.22f, 0.33f), (0.13f, 0.415f), (0, 0.44f)), sides: 28)
            .Paint(jelly).Tint(Palette.Violet, point => (0.3f - point.Y) * 5);
        var frill = Ellipsoid(0.058f, 0.032f, 0.04f, sides: 8).Paint(Palette.Blush).Move(0, 0.19f, 0.225f).Ring(14);
        var spots = Repeat(9, i => Ellipsoid(1, 1, 0.2f, sides: 8).Scale(Noise.Range(0.02f, 0.036f, i)).Paint(Palette.Blush)
            .At(bell.SurfaceAt(new Vector3(0, 0.26f, 0), Noise.Direction(i, 44))));
        var face = Eye(0.028f).At(bell.Front(0.085f, 0.305f)).Mirrored()
            + bell.Stroke(Smile(0.075f).Move(0, 0.275f), 0.009f).Paint(Palette.Ink);
        var tentacles = Repeat(9, i => Tentacle(i).Paint(i % 2 == 0 ? Palette.Violet : jelly).Turn(y: 40 * i));

        return Obstacle.Named("jellyfish")
            .Shape((bell + frill + spots + face + tentacles).FacingCamera(), Finish.Glazed)
            .SpringsBack()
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

    private static Shape Arch(float width, float height) =>
        Extrude(Profile.Through((-width / 2, 0), (-width / 2, height), (width / 2, height), (width / 2, 0))
            .Rounded(width / 2), 0.012f);

    private static Shape Tentacle(int seed)
    {
        var path = Spline.Through(3,
            new(0, 0.2f, 0.13f), new(0.025f, 0.13f, 0.155f), new(-0.02f, 0.06f, 0.17f), new(0.02f, 0.028f, 0.25f),
            new(-0.02f, 0.03f, 0.32f), new(0, Noise.Range(0.05f, 0.1f, seed), 0.36f));
        return Tube(path, t => 0.03f - 0.018f * t * t, sides: 6);
    }
}
