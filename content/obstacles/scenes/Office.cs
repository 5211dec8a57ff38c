using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Office
{
    public static Func<Obstacle>[] All => [PaperCup, Chalk, Keyboard];

    public static Obstacle PaperCup()
    {
        var coffee = Palette.Walnut.Darker(0.15f);
        var cup = Lathe(Profile.Through((0, 0), (0.125f, 0), (0.18f, 0.42f)).Divided(0.045f), sides: 26)
            .Paint(Palette.Cream).Band(0.26f, 0.74f, Palette.Caramel).Band(0.06f, 0.11f, Palette.Leaf);
        var lid = Lathe(Profile.Through(
            (0.18f, 0.42f), (0.198f, 0.42f), (0.198f, 0.448f), (0.175f, 0.455f), (0.16f, 0.5f), (0.138f, 0.5f),
            (0.13f, 0.482f), (0.07f, 0.482f), (0, 0.482f)), sides: 26).Paint(Palette.Coral);
        Shape Print(Profile outline, Color color, float lift) => Extrude(outline, 0.003f).Divided(0.05f).Paint(color)
            .Move(0, 0.21f, lift).Wrap(0.153f).Taper(y => 1 + (y - 0.21f) * 0.86f);
        var logo = Print(Profile.Circle(0.078f, 16), Palette.Cream, 0.003f)
            + Print(Profile.Heart(0.1f), Palette.Coral, 0.007f);
        var spout = RoundedBox(0.06f, 0.008f, 0.018f, 0.004f, steps: 1).Paint(Palette.Chocolate).Move(0, 0.5f, 0.149f);
        var whole = cup + lid + logo + spout;

        return Obstacle.Named("paper_cup")
            .Shape(whole.FacingCamera(), Finish.Rubber)
            .Crumples(whole.Move(0, -0.25f, 0).Turn(x: -90).Trodden(0.12f).FacingCamera(past: 115))
            .Throws(Debris.Drops(coffee, Palette.Caramel, Palette.Cream))
            .Leaves(Puddle(0.2f, seed: 4).Paint(coffee).Move(0.15f, 0, 0.36f), Finish.Glazed)
            .Sounds(Foley.Paper)
            .Shakes(20);
    }

    public static Obstacle Chalk()
    {
        var (white, pink, yellow, blue) = (Palette.Snow.Darker(0.03f), Palette.Pink, Palette.Lemon, Color.Hex(0x6EC3F7));
        static Shape Stick(Color color, float length) => Cylinder(0.052f, length, bevel: 0.012f, sides: 14)
            .Taper(y => 1 - 0.4f * y).Paint(color);
        static Shape Lying(Color color, float length) => Stick(color, length).Move(0, -length / 2, 0).Turn(z: 90).OnGround();

        var slate = RoundedBox(0.54f, 0.4f, 0.035f, 0.016f, steps: 1, cell: 0.1f).Paint(Palette.Walnut)
            + Box(0.47f, 0.33f, 0.04f).Divided(0.12f).Paint(Color.Hex(0x24584A))
            + Lettering.Write("ABC", 0.11f, weight: 0.17f).Paint(white).Move(0, 0.06f, 0.024f);
        var sticks = Lying(pink, 0.36f).Turn(y: 8).Move(0.08f, 0, 0.2f) + Lying(blue, 0.36f).Turn(y: 4).Move(0.05f, 0, 0.09f)
            + Lying(white, 0.38f).Turn(y: -8).Move(0.06f, 0.085f, 0.14f)
            + Stick(yellow, 0.36f).Turn(x: -22, z: -8).Move(-0.23f, 0.015f, 0.14f);

        Color[] colors = [white, pink, yellow, blue];
        var powder = Repeat(4, i => (Heap(0.14f, 0.06f, seed: i).Paint(colors[i]).Move(0, 0.02f, 0.17f)
            + Lying(colors[i], 0.12f).Turn(y: 50 * i).Move(0.12f, 0, 0.38f)).Turn(y: 90 * i));

        return Obstacle.Named("chalk")
            .Shape((slate.Turn(x: -18).OnGround().Move(0, 0, -0.08f) + sticks).FacingCamera(past: 10), Finish.Matte)
            .CrumblesInto(Debris.Puffs(colors) with { Count = 40 })
            .Throws(Debris.Crumbs(colors) with { Count = 44, Size = (0.025f, 0.06f) })
            .Leaves(slate.Turn(x: -90).OnGround().FacingCamera(past: -15) + powder)
            .Sounds(Foley.Sand)
            .Shakes(25);
    }

    public static Obstacle Keyboard()
    {
        const float pitch = 0.088f;
        static Shape Key(float column, int row, Color color, string legend = "", float span = 1)
        {
            var cap = Extrude(Profile.Rectangle(span * pitch - 0.01f, pitch - 0.01f), 0.05f, bevel: 0.011f, steps: 1).Paint(color);
            var print = Lettering.Write(legend, 0.034f).Paint(Palette.Ink).Move(0, 0, 0.027f);
            return (cap + print).Move((4 - column - span / 2) * pitch, (1.5f - row) * pitch, 0.035f);
        }
        static IEnumerable<Shape> Letters(string letters, float column, int row) =>
            letters.Select((letter, i) => Key(column + i, row, Palette.Snow.Darker(0.05f), $"{letter}"));
        static Shape Propped(Shape part) => part.Turn(x: -56).Move(0, 0.135f, 0).FacingCamera(past: -12);

        Shape[] keys =
        [
            Key(0, 0, Palette.Coral), .. Letters("QWERTY", 1, 0), Key(7, 0, Palette.Azure),
            Key(0, 1, Palette.Azure, span: 1.3f), .. Letters("ASDFG", 1.3f, 1), Key(6.3f, 1, Palette.Leaf, span: 1.7f),
            Key(0, 2, Palette.Azure, span: 1.6f), .. Letters("ZXCVB", 1.6f, 2), Key(6.6f, 2, Palette.Azure, span: 1.4f),
            Key(0, 3, Palette.Azure), Key(1, 3, Palette.Azure), Key(2, 3, Palette.Gold, span: 4),
            Key(6, 3, Palette.Azure), Key(7, 3, Palette.Azure),
        ];
        var casing = RoundedBox(0.76f, 0.41f, 0.05f, 0.024f, steps: 1, cell: 0.09f).Paint(Palette.Charcoal);
        var cable = Tube(Spline.Through(4, new(0.1f, 0.19f, 0), new(0.09f, 0.28f, 0.02f), new(-0.02f, 0.32f, 0.03f),
            new(-0.13f, 0.28f, -0.02f), new(-0.2f, 0.2f, -0.26f)), 0.012f, sides: 6).Paint(Palette.Charcoal);
        var leg = Box(0.05f, 0.03f, 0.2f).Paint(Palette.Charcoal).Move(0.3f, 0.15f, -0.12f);
        var body = Propped(casing + cable + leg.Mirrored());

        var sockets = Combine(keys.Select(key => Box(0.035f, 0.035f, 0.02f).Paint(Palette.Steel).Move(key.Bounds.Center with { Z = 0.025f })));
        var (left, right) = (casing + sockets + keys[0] + keys[2] + keys[14] + keys[20] + keys[^1]).Turn(x: -90).OnGround()
            .Split(point => point.X + 0.03f * MathF.Sin(point.Z * 35));
        var snapped = left.Turn(y: 12).Move(-0.05f, 0, 0) + right.Turn(y: -14).Move(0.05f, 0, 0);

        return Obstacle.Named("keyboard")
            .Shape(Propped(Combine(keys)) + body, Finish.Plastic)
            .Sheds([.. keys.Select(Propped)], body)
            .Throws(Debris.Chips(Palette.Charcoal, Palette.Leaf) with { Count = 10 }, Debris.Sparkles(Palette.Lemon, Palette.Sky))
            .Leaves(snapped.Scale(1, 0.7f, 1).FacingCamera(past: -12))
            .Sounds(Foley.Plastic)
            .Shakes(40);
    }
}
