using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Features;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Winter
{
    private static readonly Color Frost = Color.Hex(0xEDF4FC);

    public static Func<Obstacle>[] All => [Snowman, IceBlock, GiftBox];

    public static Obstacle Snowman()
    {
        static Shape Snowball(float radius, float height) => Sphere(radius, sides: 22).Scale(1, 0.88f, 1)
            .Paint(Frost).Tint(Palette.Sky, point => -point.Y / radius).Move(0, height, 0);
        var (belly, head) = (Snowball(0.2f, 0.165f), Snowball(0.145f, 0.41f));
        var coal = Sphere(1, sides: 6).Paint(Palette.Ink);
        var buttons = Repeat(2, i => coal.Scale(0.024f).At(belly.Front(0, 0.15f + 0.08f * i)));
        var face = Eye(0.02f).At(head.Front(0.055f, 0.45f)).Mirrored()
            + Combine(Smile(0.13f).Move(0, 0.385f).Points.Select(point => coal.Scale(0.01f).At(head.Front(point.X, point.Y))));
        var carrot = Cone(0.03f, 0.16f, sides: 10).Paint(Palette.Orange).Turn(x: 84).Move(0, 0.41f, 0.13f);
        var hat = (Cylinder(0.135f, 0.018f, sides: 18).Paint(Palette.Ink)
            + Cylinder(0.088f, 0.13f, sides: 18).Paint(Palette.Ink).Band(0.14f, 0.42f, Palette.Leaf));
        var scarf = Torus(0.122f, 0.036f, 20, 8).Move(0, 0.305f, 0).Paint(Palette.Cherry)
            + RoundedBox(0.07f, 0.17f, 0.025f, 0.012f, steps: 1).Paint(Palette.Cherry).Band(0.15f, 0.3f, Palette.Cream)
                .Turn(x: -24, z: -8).Move(0, 0.235f, 0.185f).Turn(y: -38);
        var arm = (Tube([new(0.16f, 0.23f, 0), new(0.27f, 0.3f, 0), new(0.35f, 0.33f, 0)], 0.015f, sides: 6)
            + Tube([new(0.27f, 0.3f, 0), new(0.3f, 0.39f, 0)], 0.012f, sides: 6)).Paint(Palette.Chocolate);
        var wornHat = hat.Turn(x: -8, z: 10).Move(-0.015f, 0.505f, -0.015f);

        static Shape Slumped(Shape ball, float spread, float height) =>
            ball.Move(-ball.Bounds.Center).Roughen(0.03f, 0.1f).Scale(spread, height, spread);
        static Shape FaceUp(Shape part) => part.Move(0, -0.41f, 0).Turn(x: -90).Scale(1.6f, 0.6f, 1.6f).Move(0, 0.015f, 0.16f);
        var burst = new Morph(belly + buttons, Slumped(belly + buttons, 1.8f, 0.35f))
            + new Morph(head + face, FaceUp(head + face))
            + new Morph(carrot, FaceUp(carrot.Move(0, -0.41f, -0.13f).Turn(y: -75).Move(0, 0.41f, 0.17f)))
            + new Morph(wornHat, hat.Turn(z: -15).Move(0.4f, 0.03f, 0.12f))
            + new Morph(scarf, scarf.OnGround().Scale(1.3f, 0.25f, 1.3f).Move(0.05f, 0.03f, -0.2f))
            + new Morph(arm.Mirrored(), arm.Mirrored().Turn(x: -90).OnGround().Scale(1.4f));
        var strain = Strain(0.25f, lean: 0.2f);

        return Obstacle.Named("snowman")
            .Shape((belly + head + buttons + face + carrot + wornHat + scarf + arm.Mirrored()).FacingCamera(past: -20), Finish.Rubber)
            .BurstsInto(new Morph(strain(burst.From.FacingCamera(past: -20)), burst.To.FacingCamera(past: -20)), strain)
            .Throws(Debris.Puffs(Palette.Snow) with { Count = 12 }, Debris.Drops(Palette.Snow, Palette.Sky) with { Count = 40 })
            .Leaves(Ellipsoid(0.045f, 0.03f, 0.04f, sides: 8).Paint(Frost).Strewn(12, 0.38f, 0.55f))
            .Sounds(Foley.Sand)
            .Shakes(30);
    }

    public static Obstacle IceBlock()
    {
        const float side = 0.44f;
        var (deep, clear) = (Color.Hex(0x2FA8EE), Color.Hex(0x9FE6FA));
        var ice = RoundedBox(side, side, side, 0.04f, cell: 0.1f).Move(0, side / 2, 0)
            .Paint(point => Color.Lerp(deep, clear, point.Y / side));
        static float NearnessToEdge(Vector3 point) =>
            new[] { point.X, point.Y - side / 2, point.Z }.Select(MathF.Abs).Order().ElementAt(1);
        var block = ice.Tint(Palette.Snow, point => (NearnessToEdge(point) - 0.17f) * 20);
        var glints = Repeat(2, i => Box(0.03f - 0.016f * i, 0.13f + 0.07f * i, 0.004f).Turn(z: 40).Paint(Palette.Snow)
            .Move(0.115f - 0.033f * i, 0.335f - 0.028f * i, side / 2 + 0.003f)).Ring(4);
        var frozenFish = Fish().Tint(clear, _ => 0.15f).Scale(1, 1, 0.2f).Turn(z: 12).Move(0, 0.19f, side / 2);
        var melt = Puddle(0.34f, 0.01f, seed: 3).Paint(clear);
        var cube = RoundedBox(0.08f, 0.07f, 0.07f, 0.012f, steps: 1).Turn(x: 15).Move(0, 0.03f, 0).Paint(clear.Lighter(0.4f));

        return Obstacle.Named("ice_block")
            .Shape((block + glints + frozenFish + melt).FacingCamera(past: -25), Finish.Glazed)
            .ShattersInto(Fracture.Chunks(block.FacingCamera(past: -25), 12, flesh => flesh.Paint(clear).Mottle(Palette.Snow, 0.1f)))
            .Throws(Debris.Chips(clear, deep, Palette.Snow) with { Count = 30 }, Debris.Sparkles(Palette.Snow))
            .Leaves(Puddle(0.44f, 0.01f, seed: 3).Paint(Color.Lerp(deep, clear, 0.4f)) + cube.Strewn(9, 0.28f, 0.46f)
                + Fish().Turn(x: -90).Move(0, 0.03f, 0.2f).FacingCamera(past: 30))
            .Sounds(Foley.Ice)
            .Shakes(55);
    }

    public static Obstacle GiftBox()
    {
        var paper = Palette.Cherry;
        static Shape Wrapped(float side, float height, Color color) =>
            RoundedBox(side, height, side, 0.014f, steps: 1, cell: 0.075f).Paint(color)
                .Between(point => point.X, -0.045f, 0.045f, Palette.Gold)
                .Between(point => point.Z, -0.045f, 0.045f, Palette.Gold).OnGround();
        var dots = Repeat(3, i => Extrude(Profile.Circle(0.022f, 8), 0.004f).Paint(Palette.Cream)
            .Move(i == 1 ? 0.155f : 0.1f, 0.05f + 0.085f * i, 0.212f)).Mirrored().Ring(4);
        var box = Wrapped(0.42f, 0.3f, paper) + dots + Wrapped(0.46f, 0.09f, paper.Darker(0.08f)).Move(0, 0.275f, 0);
        var loop = Sweep(
            Profile.Rectangle(0.1f, 0.016f),
            Spline.Through(3, new(0, 0, 0), new(0, 0.11f, 0.08f), new(0, 0.15f, 0.17f), new(0, 0.07f, 0.21f), new(0, 0.01f, 0.02f)),
            t => 0.5f + 0.7f * MathF.Sin(t * MathF.PI));
        var bow = (loop.Turn(y: 90).Mirrored() + loop.Scale(0.75f).Ring(2) + Sphere(0.048f, sides: 10).Move(0, 0.03f, 0))
            .Paint(Palette.Gold).Move(0, 0.365f, 0);
        var gift = box.Turn(y: 35) + bow;
        Color[] party = [paper, Palette.Gold, Palette.Leaf, Palette.Azure, Palette.Snow];

        return Obstacle.Named("gift_box")
            .Shape(gift.FacingCamera(), Finish.Plastic)
            .Crumples(box.Taper(y => 1.25f - y * 0.9f).Trodden(0.08f).FacingCamera(past: 35)
                + bow.OnGround().Scale(1.2f, 0.3f, 1.2f).Move(0, 0.085f, 0).FacingCamera())
            .Throws(Debris.Confetti(party) with { Count = 50 }, Debris.Sparkles(Palette.Gold))
            .Leaves(Repeat(party.Length, i => Box(0.05f, 0.008f, 0.035f).Paint(party[i]).Strewn(4, 0.4f, 0.58f, seed: 4 * i)))
            .Sounds(Foley.Paper)
            .Shakes(25);
    }

    /// <summary>Shows its flank to +z.</summary>
    private static Shape Fish()
    {
        var body = Ellipsoid(0.115f, 0.075f, 0.035f, sides: 16).Paint(Palette.Orange)
            .Between(point => point.X, 0, 0.03f, Palette.Cream);
        var fins = Extrude(Profile.Through((0.08f, 0), (0.19f, 0.075f), (0.165f, 0), (0.19f, -0.075f)), 0.03f)
            + Extrude(Profile.Through((-0.04f, 0.06f), (0.04f, 0.11f), (0.06f, 0.05f)), 0.03f);
        return (body + fins.Paint(Palette.Tomato) + Eye(0.017f).Move(-0.06f, 0.015f, 0.032f)).Move(-0.03f, 0, 0);
    }
}
