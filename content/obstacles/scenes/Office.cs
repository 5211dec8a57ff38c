using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Office
{
    public static Func<Obstacle>[] All => [PaperCup];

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
}
