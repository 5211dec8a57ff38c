using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Bakery
{
    public static Func<Obstacle>[] All => [LayerCake, Bun, Meringue];

    public static Obstacle LayerCake()
    {
        const float radius = 0.25f, storey = 0.115f;
        var (icing, cream) = (Color.Hex(0xFF7BAC), Palette.Cream.Darker(0.03f));
        var sponge = Cylinder(radius, 0.085f, sides: 28).Paint(Palette.Chocolate.Lighter(0.06f));
        var filling = Torus(radius - 0.012f, 0.022f, sides: 28, tubeSides: 6).Move(0, 0.1f, 0);
        var fillings = filling.Paint(cream) + filling.Paint(cream).Move(0, storey, 0);
        var glaze = Lathe(Profile.Smooth(2, (0.25f, 0.28f), (0.264f, 0.295f), (0.26f, 0.335f), (0.22f, 0.355f), (0, 0.355f)), sides: 54)
            .Deform(point => point - Vector3.UnitY * Maths.SmoothStep(0.335f, 0.29f, point.Y) * 0.024f * (1 + MathF.Sin(point.Bearing() * 9)))
            .Paint(icing);
        var rosette = Kiss(ridges: 4, rows: 4).Scale(0.048f, 0.075f, 0.048f).Paint(cream).Move(0, 0.352f, 0.185f);
        var cherry = Sphere(0.062f, sides: 14).Paint(Palette.Cherry)
            + Tube(Spline.Through(2, new(0, 0.05f, 0), new(0.008f, 0.1f, 0), new(0.04f, 0.14f, 0)), 0.009f, 5).Paint(Palette.Forest);
        var plate = Lathe(Profile.Through((0, 0), (0.29f, 0), (0.33f, 0.028f), (0.315f, 0.032f), (0.28f, 0.012f), (0, 0.012f)))
            .Paint(Palette.Teal);
        var cake = Repeat(3, i => sponge.Move(0, i * storey, 0)) + glaze + rosette.Ring(8);

        // The sponge only sinks, while the cream squirts out from between its layers.
        Shape Slumped(Shape _) => Splat(height: 0.12f, spread: 1.3f, lean: 0.17f)(cake)
            + Splat(height: 0.05f, spread: 1.6f, lean: 0.17f, seed: 3)(fillings)
            + cherry.Turn(x: 70).Move(0.42f, 0.062f, 0.34f) + plate;

        return Obstacle.Named("layer_cake")
            .Shape(cake + fillings + cherry.Move(0, 0.41f, 0) + plate, Finish.Plastic)
            .CrushesInto(Slumped)
            .Leaks(Debris.Crumbs(Palette.Chocolate, Palette.Walnut))
            .Throws(Debris.Drops(cream, icing) with { Size = (0.04f, 0.1f) }, Debris.Crumbs(Palette.Chocolate, Palette.Walnut))
            .Leaves(Puddle(0.42f, 0.03f, seed: 2).Paint(cream).Move(0, 0, 0.08f))
            .Sounds(Foley.SoftCake)
            .Shakes(25);
    }

    public static Obstacle Bun()
    {
        var (crust, jam) = (Color.Hex(0xB85A1B), Color.Hex(0xD81E45));
        var middle = new Vector3(0, 0.12f, 0);
        var dough = Lathe(Profile.Smooth(3, (0, 0.012f), (0.21f, 0.02f), (0.275f, 0.11f), (0.235f, 0.24f), (0.13f, 0.32f), (0, 0.34f)), sides: 40)
            .Deform(point => middle + (point - middle)
                * (1.04f - 0.08f * MathF.Exp(-MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)) * 22)))
            .Paint(Color.Hex(0xF7CF86)).Tint(crust, point => Maths.SmoothStep(0.05f, 0.22f, point.Y));
        var piping = Tube(Spline.Sampled(14, t =>
            dough.SurfaceAt(middle, new Vector3(MathF.Cos(t * MathF.PI), MathF.Sin(t * MathF.PI), 0.001f)).Position), 0.024f, 8).Paint(Palette.Cream);
        var currants = Repeat(16, i => Ellipsoid(0.022f, 0.016f, 0.011f, sides: 6).Turn(z: i * 70).Paint(Color.Hex(0x45202E))
            .At(dough.SurfaceAt(middle, Noise.Direction(i, 34))));
        var paper = Lathe(Profile.Through((0, 0.004f), (0.26f, 0.004f), (0.315f, 0.07f)), sides: 48)
            .Deform(point => point * (1 + 0.025f * MathF.Cos(point.Bearing() * 24))).Faceted()
            .Paint(Palette.Azure).Stripes(12, Palette.Snow).Thickened(0.004f, Palette.Azure);

        return Obstacle.Named("bun")
            .Shape((dough + piping + piping.Turn(y: 90) + currants + paper).FacingCamera(past: 35), Finish.Plastic)
            .Squashes()
            .FlattensTo(0.3f, spread: 1.2f)
            .Throws(Debris.Drops(jam, Palette.Cherry) with { Size = (0.04f, 0.08f) }, Debris.Crumbs(crust, Palette.Sand))
            .Leaves(Puddle(0.17f, 0.035f, seed: 1).Paint(jam).Move(0.2f, 0, 0.38f), Finish.Glazed)
            .Sounds(Foley.SoftCake)
            .Shakes(20);
    }

    public static Obstacle Meringue()
    {
        var (sugar, mint) = (Palette.Cream.Darker(0.02f), Color.Hex(0x5FD6B4));
        Shape Piped(Color stripe, float radius, float height, int rows) => Kiss(ridges: 8, rows, sugar, stripe)
            .Deform(point => point + Vector3.UnitX * -0.35f * MathF.Pow(MathF.Max(0, point.Y), 6))
            .Scale(radius, height, radius);

        var batch = Piped(Palette.Pink, 0.23f, 0.52f, rows: 18).Move(0, 0, -0.04f)
            + Piped(mint, 0.115f, 0.24f, rows: 9).Move(0.23f, 0, 0.17f) + Piped(Palette.Gold, 0.1f, 0.21f, rows: 9).Move(-0.24f, 0, 0.16f);
        var tip = Piped(Palette.Pink, 0.08f, 0.14f, rows: 6).Turn(z: 50).Move(0.36f, 0.05f, 0.16f);

        return Obstacle.Named("meringue")
            .Shape(batch.FacingCamera(), Finish.Rubber)
            .CrumblesInto(Debris.Puffs(sugar, Palette.Blush, Palette.Snow))
            .Throws(Debris.Chips(sugar, Palette.Pink, Palette.Pink, mint, Palette.Gold) with { Count = 40 })
            .Leaves(Heap(0.28f, seed: 4).Paint(sugar).Mottle(Palette.Pink, 0.08f) + tip
                + Splinter(Palette.Pink).Move(0, 0.015f, 0).Strewn(12, 0.15f, 0.4f) + Splinter(sugar).Strewn(8, 0.28f, 0.42f, seed: 4)
                + Splinter(mint).Strewn(4, 0.25f, 0.4f, seed: 9))
            .Sounds(Foley.Shell)
            .Shakes(20);
    }

    /// <summary>A twisted drop from a star nozzle, one unit in radius and in height.</summary>
    private static Shape Kiss(int ridges, int rows, Color plain = default, Color stripe = default)
    {
        var outline = Profile.Smooth(rows, (0.7f, 0), (1, 0.17f), (0.8f, 0.42f), (0.32f, 0.68f), (0, 1)).Points;
        var ridge = Surface(4, rows, (across, up) =>
        {
            var point = outline[(int)MathF.Round(up * rows) * 4];
            var reach = point.X * (0.8f + 0.24f * MathF.Sin(across * MathF.PI));
            return Rotation.About(Vector3.UnitY, across * 360 / ridges + up * 100).Rotate(new Vector3(0, point.Y, reach));
        });
        return Repeat(ridges, i => ridge.Paint(i % 2 == 0 ? plain : stripe).Turn(y: 360f * i / ridges));
    }
}
