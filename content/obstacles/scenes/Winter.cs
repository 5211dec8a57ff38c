/*
 * Models a snowman, a block of ice with a fish in it and a wrapped present, whole and run over.
 * The three methods each end in a chain from Obstacle.Named, but reach the ruin differently: the
 * snowman is blended corner by corner into slush, the ice is cut into chunks, and the present is
 * crumpled with its bow thrown aside. Colours that depend on position are set while a shape is
 * still centred on the origin, so moving it earlier would shift them. Fish serves both the frozen
 * and the freed fish.
 */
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
        // The tint reads heights from the ball's own middle, so it must precede Move. It grows
        // from 0 at the middle to 0.88 at the underside, which shades the ball from below.
        static Shape Snowball(float radius, float height) => Sphere(radius, sides: 22).Scale(1, 0.88f, 1)
            .Paint(Frost).Tint(Palette.Sky, point => -point.Y / radius).Move(0, height, 0);
        // The balls overlap: the belly reaches up to about 0.34 and the head down to about 0.28.
        var (belly, head) = (Snowball(0.2f, 0.165f), Snowball(0.145f, 0.41f));
        var coal = Sphere(1, sides: 6).Paint(Palette.Ink);
        var buttons = Repeat(2, i => coal.Scale(0.024f).At(belly.Front(0, 0.15f + 0.08f * i)));
        // Each point of the smile is projected onto the head, so the coals follow its curve.
        var grin = Smile(0.13f).Move(0, 0.385f).Points.Select(dot => coal.Scale(0.01f).At(head.Front(dot.X, dot.Y)));
        var face = Eye(0.022f).At(head.Front(0.058f, 0.445f)).Mirrored() + Combine(grin);
        var carrot = Cone(0.03f, 0.16f, sides: 10).Paint(Palette.Orange).Turn(x: 84);
        var hat = Cylinder(0.135f, 0.018f, sides: 18).Paint(Palette.Ink)
            + Cylinder(0.088f, 0.13f, sides: 18).Paint(Palette.Ink).Band(0.14f, 0.42f, Palette.Leaf);
        var scarf = Torus(0.122f, 0.036f, 20, 8).Move(0, 0.305f, 0).Paint(Palette.Cherry)
            + RoundedBox(0.07f, 0.17f, 0.025f, 0.012f, steps: 1).Paint(Palette.Cherry).Band(0.15f, 0.3f, Palette.Cream)
                .Turn(x: -24, z: -8).Move(0, 0.235f, 0.185f).Turn(y: -38);
        var arms = (Tube([new(0.16f, 0.23f, 0), new(0.27f, 0.3f, 0), new(0.35f, 0.33f, 0)], 0.015f, sides: 6)
            + Tube([new(0.27f, 0.3f, 0), new(0.3f, 0.39f, 0)], 0.012f, sides: 6)).Paint(Palette.Chocolate).Mirrored();
        var wornHat = hat.Turn(x: -8, z: 10).Move(-0.015f, 0.505f, -0.015f);
        // A part added, dropped or moved in this sum must be treated likewise in slush. The
        // carrot, hat, scarf and arms are shared variables, so changing their detail keeps both
        // sides matched.
        var snowman = belly + buttons + head + face + carrot.Move(0, 0.41f, 0.13f) + wornHat + scarf + arms;

        // Used for the standing snowman and the slush alike, or the figure would swing round while
        // it melts.
        static Shape Posed(Shape part) => part.FacingCamera(past: -20);
        // Brings the middle of the head, at 0.41, to the origin first, so that the head tips back
        // about itself and not about the road.
        static Shape FaceUp(Shape part) =>
            part.Move(0, -0.41f, 0).Turn(x: -75).Scale(1.7f, 0.5f, 1.7f).Move(0, 0.035f, 0.16f);
        // Part for part in the snowman's order, since the one is blended into the other.
        var slush = (belly + buttons).Move(0, -0.165f, 0).Roughen(0.03f, 0.1f).Scale(1.8f, 0.35f, 1.8f)
            + FaceUp(head + face + carrot.Turn(x: 12, y: -70).Move(0, 0.405f, 0.16f))
            + hat.Turn(z: -15).Move(0.4f, 0.03f, 0.12f)
            + scarf.OnGround().Scale(1.7f, 0.25f, 0.6f).Roughen(0.03f, 0.12f).Move(0, 0.03f, -0.22f)
            + arms.Turn(x: -90).OnGround().Scale(1.4f);
        // The same function goes to BurstsInto and shapes the start of the morph, so the blend
        // begins from the strained snowman and not from the upright one.
        var strain = Strain(0.25f, lean: 0.2f);

        return Obstacle.Named("snowman")
            .Shape(Posed(snowman), Finish.Rubber)
            .BurstsInto(new Morph(strain(Posed(snowman)), Posed(slush)), strain)
            .Throws(
                Debris.Puffs(Palette.Snow) with { Count = 12, Size = (0.1f, 0.18f) },
                Debris.Drops(Palette.Snow, Palette.Sky))
            .Leaves(Ellipsoid(0.045f, 0.03f, 0.04f, sides: 8).Paint(Frost).Strewn(12, 0.38f, 0.55f))
            .Sounds(Foley.Sand)
            .Shakes(30);
    }

    public static Obstacle IceBlock()
    {
        const float side = 0.45f;
        var (deep, clear) = (Color.Hex(0x1CABFF), Color.Hex(0x80DDFF));
        // Takes the middle one of the three distances. On a face the largest is about 0.225
        // everywhere, so the second tells how near an edge is: 0 in the centre of a face, close to
        // 0.225 along an edge.
        static float NearnessToEdge(Vector3 point) =>
            new[] { point.X, point.Y, point.Z }.Select(MathF.Abs).Order().ElementAt(1);
        Vector3[] chipped = [new(1, 0.8f, 1.2f), new(-1.2f, 1, 0.7f), new(0.8f, 1.1f, -1), new(-1, 0.7f, -1)];
        // Paint and Tint need the block centred, so OnGround is last. The blue runs from deep at
        // the bottom to clear at the top, as point.Y / side goes from -0.5 to 0.5. The frost is 0
        // at a nearness of 0.175 and reaches 0.95 at 0.225. A sharp corner would be 0.39 from the
        // centre, so the cuts at 0.31 take off only tips, at four of the eight corners.
        var ice = RoundedBox(side, side, side, 0.035f, cell: 0.08f)
            .Paint(point => Color.Lerp(deep, clear, 0.5f + point.Y / side))
            .Tint(Palette.Snow, point => (NearnessToEdge(point) - 0.175f) * 19)
            .Carve(chipped.Select(corner => Beyond(corner.Normalized() * 0.31f, -corner)), facet => facet.Paint(Frost))
            .OnGround();
        // Both branches start at points of the main crack, (0.05, 0.21) and (0.06, 0.3), and must
        // be changed with it. The crack is drawn on the +z face and later turned by 90 degrees,
        // which leaves that face to the fish.
        var crack = ice.Stroke(Profile.Through((0.17f, 0.33f), (0.06f, 0.3f), (0.05f, 0.21f), (-0.07f, 0.1f)), 0.008f)
            + ice.Stroke(Profile.Through((0.05f, 0.21f), (0.12f, 0.12f)), 0.007f)
            + ice.Stroke(Profile.Through((0.06f, 0.3f), (-0.04f, 0.37f)), 0.007f);
        // Squeezed to a tenth of its thickness and set on the face, so that it looks embedded.
        var frozenFish = Fish().Tint(clear, _ => 0.1f).Scale(0.9f, 0.9f, 0.1f).Turn(z: -28).Move(0, 0.2f, side / 2);
        var cube = RoundedBox(0.08f, 0.07f, 0.07f, 0.012f, steps: 1).Paint(clear.Lighter(0.4f)).Turn(x: 15).OnGround();
        var melt = Puddle(0.34f, 0.01f, seed: 3).Paint(Color.Lerp(deep, clear, 0.4f));
        var block = ice + crack.Paint(Palette.Snow).Turn(y: 90) + frozenFish + melt
            + cube.Scale(1.4f).Turn(y: 30).Move(0.31f, 0, 0.08f) + cube.Turn(y: 50).Move(0.2f, 0, 0.3f);

        // Shrunk a little, or they would pile up in the wheel's way.
        var chunks = Fracture.Chunks(ice.FacingCamera(past: -25), 14, cut => cut.Paint(clear).Mottle(Frost, 0.1f))
            .Select(chunk => chunk.Move(-chunk.Bounds.Center).Scale(0.75f).Move(chunk.Bounds.Center));

        return Obstacle.Named("ice_block")
            .Shape(block.FacingCamera(past: -25), Finish.Glazed)
            .ShattersInto([.. chunks])
            .Throws(Debris.Chips(clear, deep, Palette.Snow) with { Count = 30 }, Debris.Sparkles(Palette.Snow))
            .Leaves(melt.Scale(1.3f, 1, 1.3f) + cube.Strewn(9, 0.28f, 0.46f)
                + Fish().Scale(1.3f).Turn(x: -90).Move(0, 0.03f, 0.2f).FacingCamera(past: 30))
            .Sounds(Foley.Ice)
            .Shakes(55);
    }

    public static Obstacle GiftBox()
    {
        var paper = Palette.Cherry;
        // The two Between calls lay ribbons 0.09 wide across x and z, which cross on top. Box and
        // lid have the same limits, so the ribbon runs on from one to the other.
        static Shape Wrapped(float side, float height, Color color) =>
            RoundedBox(side, height, side, 0.014f, steps: 1, cell: 0.11f).Paint(color)
                .Between(point => point.X, -0.045f, 0.045f, Palette.Gold)
                .Between(point => point.Z, -0.045f, 0.045f, Palette.Gold).OnGround();
        // Three dots in a bowed column, at x = 0.1, 0.155 and 0.1, are mirrored to six and ringed
        // to all four sides. They stay clear of the ribbon, which ends at 0.045.
        var dots = Repeat(3, i => Extrude(Profile.Circle(0.022f, 8), 0.004f).Paint(Palette.Cream)
            .Move(i == 1 ? 0.155f : 0.1f, 0.05f + 0.085f * i, 0.212f)).Mirrored().Ring(4);
        // The lid comes down to 0.275, over the box's top at 0.3, and ends at 0.365, where the bow
        // is set.
        var box = Wrapped(0.42f, 0.3f, paper) + dots + Wrapped(0.46f, 0.09f, paper.Darker(0.08f)).Move(0, 0.275f, 0);
        var curl = Spline.Through(3,
            new(0, 0, 0), new(0, 0.11f, 0.08f), new(0, 0.15f, 0.17f), new(0, 0.07f, 0.21f), new(0, 0.01f, 0.02f));
        // The ribbon is half as wide at both ends, by the knot, and 1.2 times as wide in the
        // middle of the loop.
        var loop = Sweep(Profile.Rectangle(0.1f, 0.016f), curl, t => 0.5f + 0.7f * MathF.Sin(t * MathF.PI));
        var knot = Sphere(0.048f, sides: 10).Move(0, 0.03f, 0);
        var bow = (loop.Turn(y: 90).Mirrored() + loop.Scale(0.75f).Ring(2) + knot).Paint(Palette.Lemon);
        var gift = box.Turn(y: 35) + bow.Move(0, 0.365f, 0);
        Color[] party = [paper, Palette.Gold, Palette.Leaf, Palette.Azure, Palette.Snow];
        var scrap = Box(0.05f, 0.008f, 0.035f);

        return Obstacle.Named("gift_box")
            .Shape(gift.FacingCamera(), Finish.Plastic)
            .Crumples(box.Taper(y => 1.45f - y * 0.9f).Trodden(0.19f).FacingCamera(past: 35).Rutted(0.1f)
                + bow.Turn(z: -15).FacingCamera().Move(0.5f, 0.01f, 0.16f), fold: 0.8f)
            .GivesAt(0.36f)
            .Throws(Debris.Confetti(party) with { Count = 50 }, Debris.Sparkles(Palette.Gold))
            .Leaves(Repeat(party.Length, i => scrap.Paint(party[i]).Strewn(4, 0.4f, 0.58f, seed: 4 * i)))
            .Sounds(Foley.Paper)
            .Shakes(25);
    }

    /// <summary>Shows its flank to +z.</summary>
    private static Shape Fish()
    {
        // The nose points to -x and the tail reaches 0.19, so the closing shift of -0.03 brings
        // the fish's middle near the origin, about which callers turn it.
        var body = Ellipsoid(0.115f, 0.075f, 0.035f, sides: 16).Paint(Palette.Orange)
            .Between(point => point.X, 0, 0.03f, Palette.Cream);
        var fins = Extrude(Profile.Through((0.08f, 0), (0.19f, 0.075f), (0.165f, 0), (0.19f, -0.075f)), 0.03f)
            + Extrude(Profile.Through((-0.04f, 0.06f), (0.04f, 0.11f), (0.06f, 0.05f)), 0.03f);
        return (body + fins.Paint(Palette.Tomato) + Eye(0.017f).Move(-0.06f, 0.015f, 0.032f)).Move(-0.03f, 0, 0);
    }
}
