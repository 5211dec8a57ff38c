/*
 * Models three desk obstacles, a paper cup, a box of chalk and a keyboard, both whole and run
 * over. Each public method assembles coloured shapes, then passes them to a chain begun by
 * Obstacle.Named, which adds the wrecked form, debris, sound and shake. Transforms take effect in
 * the order written, so a part is shaped about its own origin before it is moved. Where remains
 * should line up with the whole model, both need the same FacingCamera angle, as with the chalk's
 * board and the keyboard.
 */
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Office
{
    /// <summary>
    /// Holds the builders themselves, so an obstacle is modelled only when its delegate is called,
    /// and afresh on every call.
    /// </summary>
    public static Func<Obstacle>[] All => [PaperCup, Chalk, Keyboard];

    public static Obstacle PaperCup()
    {
        var coffee = Palette.Walnut.Darker(0.15f);
        var cup = Lathe(Profile.Through((0, 0), (0.125f, 0), (0.18f, 0.42f)).Divided(0.045f), sides: 26)
            .Paint(Palette.Cream).Band(0.26f, 0.74f, Palette.Caramel).Band(0.06f, 0.11f, Palette.Leaf);
        // Begins at the cup's last point, (0.18, 0.42), and turns with the same 26 sides, so that
        // lid and cup meet without a gap.
        var lid = Lathe(Profile.Through(
            (0.18f, 0.42f), (0.198f, 0.42f), (0.198f, 0.448f), (0.175f, 0.455f), (0.16f, 0.5f), (0.138f, 0.5f),
            (0.13f, 0.482f), (0.07f, 0.482f), (0, 0.482f)), sides: 26).Paint(Palette.Coral);
        // The flat outline is divided first, since Wrap can bend it only where it has corners. The
        // cup's radius is about 0.153 at height 0.21 and grows by 0.131 per unit of height, which
        // is 0.86 of 0.153. The taper is therefore 1 at the print's middle and follows the cup's
        // slope: at 0.42 it gives 0.153 * 1.18, the cup's 0.18. A new cup profile needs new
        // numbers here.
        Shape Print(Profile outline, Color color, float lift) => Extrude(outline, 0.003f).Divided(0.05f).Paint(color)
            .Move(0, 0.21f, lift).Wrap(0.153f).Taper(y => 1 + (y - 0.21f) * 0.86f);
        // The heart is lifted further than the disc, or the two faces would fall in one plane.
        var logo = Print(Profile.Circle(0.078f, 16), Palette.Cream, 0.003f)
            + Print(Profile.Heart(0.1f), Palette.Coral, 0.007f);
        // The distance 0.149 is midway between radii 0.138 and 0.16, so the spout sits on the
        // lid's raised ring.
        var spout = RoundedBox(0.06f, 0.008f, 0.018f, 0.004f, steps: 1).Paint(Palette.Chocolate).Move(0, 0.5f, 0.149f);
        var whole = cup + lid + logo + spout;
        // Half the height of 0.5 is taken off first, so that the cup tips over about its middle
        // and not its foot.
        var wreck = whole.Move(0, -0.25f, 0).Turn(x: -90).Scale(1.35f).Trodden(0.19f);

        return Obstacle.Named("paper_cup")
            .Shape(whole.FacingCamera(), Finish.Rubber)
            .Crumples(wreck.FacingCamera(past: 125).Rutted(0.09f), spread: 0.1f)
            .Throws(Debris.Drops(coffee, Palette.Caramel, Palette.Cream))
            .Leaves(Puddle(0.2f, seed: 4).Paint(coffee).Move(0.15f, 0, 0.36f), Finish.Glazed)
            .Sounds(Foley.Paper)
            .Shakes(20);
    }

    public static Obstacle Chalk()
    {
        var (white, pink) = (Palette.Snow.Darker(0.03f), Palette.Pink);
        Color[] colors = [white, pink, Palette.Lemon, Color.Hex(0x6EC3F7)];
        // The taper goes by height, so it has to come before a stick is laid down. A stick 0.4
        // long ends at 1 - 0.3 * 0.4 = 0.88 of its thickness.
        static Shape Stick(Color color, float length) => Cylinder(0.046f, length, bevel: 0.008f, sides: 14)
            .Taper(y => 1 - 0.3f * y).Paint(color);
        static Shape Lying(Color color, float length) =>
            Stick(color, length).Move(0, -length / 2, 0).Turn(z: 90).OnGround();

        // The box is dressed as a little blackboard, which tells chalk from crayons.
        var board = RoundedBox(0.5f, 0.3f, 0.03f, 0.014f, steps: 1, cell: 0.1f).Paint(Palette.Walnut)
            + Box(0.44f, 0.24f, 0.036f).Divided(0.12f).Paint(Color.Hex(0x24584A))
            + Lettering.Write("ABC", 0.115f, weight: 0.18f).Paint(white).Move(0, 0.01f, 0.021f);
        var box = board.Move(0, 0.15f, 0.07f) + Box(0.48f, 0.28f, 0.14f).OnGround().Paint(Palette.Walnut.Darker(0.1f));
        // Tilts of -10.5, -3.5, 3.5 and 10.5 degrees go with places from 0.15 down to -0.15, which
        // makes an even fan. The feet start at 0.2, below the box's top at 0.28, and so stay
        // hidden.
        var standing = Repeat(4, i => Stick(colors[(i + 1) % 4], Noise.Range(0.3f, 0.4f, i, seed: 2))
            .Turn(z: 7 * i - 10.5f).Move(0.15f - 0.1f * i, 0.2f, -0.005f));
        var spilt = Lying(white, 0.3f).Turn(y: -25).Move(0.12f, 0, 0.22f)
            + Lying(pink, 0.16f).Turn(y: 40).Move(-0.17f, 0, 0.22f);
        // The last Turn swings each pile a quarter further round the origin. Paint follows the
        // sum, so stick and heap share colours[i], whatever colour Lying was given.
        var powder = Repeat(4, i => (Heap(0.14f, 0.05f, seed: i).Move(0, 0.004f, 0.25f)
            + Lying(white, 0.12f).Turn(y: 50 * i).Move(0.24f, 0, 0.35f)).Paint(colors[i]).Turn(y: 90 * i));

        return Obstacle.Named("chalk")
            .Shape((box + standing + spilt).Move(0, 0, -0.04f).FacingCamera(past: -15), Finish.Matte)
            .CrumblesInto(Debris.Puffs([.. colors.Select(color => color.Lighter(0.35f))]) with { Size = (0.14f, 0.3f) })
            .Throws(Debris.Crumbs(colors) with { Count = 44, Size = (0.025f, 0.06f) })
            .Leaves(board.Turn(x: -90).OnGround().FacingCamera(past: -15) + powder)
            .Sounds(Foley.Sand)
            .Shakes(25);
    }

    public static Obstacle Keyboard()
    {
        // Keys and body are propped separately, and the shed keys one by one, so they fit together
        // only while all of them pass through this same transform.
        static Shape Propped(Shape part) => part.Scale(0.87f).Turn(x: -46).Move(0, 0.14f, 0).FacingCamera(past: -18);
        static IEnumerable<Shape> Letters(string letters, int row, float column) =>
            letters.Select((letter, i) => KeyCap(row, column + i, Palette.Snow.Darker(0.05f), legend: $"{letter}"));

        var blue = Palette.Azure;
        // Spans in each row add up to 8 columns; the second, for example, is 1.3 + 5 + 1.7. A
        // changed span must be made up for in its row.
        Shape[] keys =
        [
            KeyCap(0, 0, Palette.Coral), .. Letters("QWERTY", 0, 1), KeyCap(0, 7, blue),
            KeyCap(1, 0, blue, span: 1.3f), .. Letters("ASDFG", 1, 1.3f), KeyCap(1, 6.3f, Palette.Leaf, span: 1.7f),
            KeyCap(2, 0, blue, span: 1.6f), .. Letters("ZXCVB", 2, 1.6f), KeyCap(2, 6.6f, blue, span: 1.4f),
            KeyCap(3, 0, blue), KeyCap(3, 1, blue), KeyCap(3, 2, Palette.Gold, span: 4), KeyCap(3, 6, blue, span: 2),
        ];
        var casing = RoundedBox(0.76f, 0.41f, 0.05f, 0.024f, steps: 1, cell: 0.09f).Paint(Palette.Charcoal);
        var lead = Spline.Through(
            4, new(0.1f, 0.19f, 0), new(0.1f, 0.27f, 0.04f), new(0, 0.29f, 0.07f), new(-0.1f, 0.27f, 0.07f),
            new(-0.18f, 0.3f, 0.09f));
        var plug = RoundedBox(0.08f, 0.055f, 0.035f, 0.012f, steps: 1).Paint(Palette.Coral)
            + Box(0.05f, 0.038f, 0.02f).Paint(Palette.Silver).Move(-0.055f, 0, 0);
        var leg = Box(0.05f, 0.03f, 0.31f).Move(0.28f, 0.11f, -0.155f);
        // The plug is added after Paint to keep its own colours, and is placed at the last point
        // of the lead.
        var body = Propped((casing + leg.Mirrored() + Tube(lead, 0.012f, sides: 6)).Paint(Palette.Charcoal)
            + plug.Turn(z: -25).Move(lead[^1]));

        var stem = Box(0.035f, 0.035f, 0.02f).Paint(Palette.Steel);
        // Centres are read from the upright keys, before Propped, to match the upright casing. Z
        // is replaced by 0.025, the casing's front face, so the stems stand where keys came off.
        var stems = Combine(keys.Select(key => stem.Move(key.Bounds.Center with { Z = 0.025f })));
        // Every fifth of the 26 keys stays on, six in all. The board is laid flat before the
        // split, so z runs across its rows, and the sine shifts the break by up to 0.03 for a
        // jagged edge.
        var (left, right) = (casing + stems + Combine(keys.Where((_, i) => i % 5 == 0))).Turn(x: -90).OnGround()
            .Split(point => point.X + 0.03f * MathF.Sin(point.Z * 35));
        var snapped = left.Turn(y: 12).Move(-0.08f, 0, 0) + right.Turn(y: -14).Move(0.08f, 0, 0);

        // Sheds takes the same propped keys and body that make up the whole shape, so the pieces
        // start where the player saw them.
        return Obstacle.Named("keyboard")
            .Shape(Propped(Combine(keys)) + body, Finish.Plastic)
            .Sheds([.. keys.Select(Propped)], body)
            .Throws(Debris.Chips(Palette.Charcoal) with { Count = 10 }, Debris.Sparkles(Palette.Lemon, Palette.Sky))
            .Leaves(snapped.Scale(0.87f, 0.7f, 0.87f).FacingCamera(past: -18))
            .Sounds(Foley.Plastic)
            .Shakes(40);
    }

    /// <summary>A key in its place on an upright board of four rows and eight columns.</summary>
    private static Shape KeyCap(int row, float column, Color color, float span = 1, string legend = "")
    {
        const float pitch = 0.088f, gap = 0.01f;
        var cap = Extrude(Profile.Rectangle(span * pitch - gap, pitch - gap), 0.05f, bevel: 0.011f, steps: 1);
        var print = Lettering.Write(legend, 0.034f).Paint(Palette.Ink).Move(0, 0, 0.027f);
        // Column 0 lies toward +x and row 0 at the top. The span's half is subtracted because
        // column names a key's edge: column 0 with span 1 is centred at 3.5 * 0.088 = 0.308.
        return (cap.Paint(color) + print).Move((4 - column - span / 2) * pitch, (1.5f - row) * pitch, 0.035f);
    }
}
