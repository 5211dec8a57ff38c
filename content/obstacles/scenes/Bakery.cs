/*
 * Describes three sweets for the wheel to crush. Every public maker builds a model from painted
 * primitives, builds what the crush leaves on the road beside it, and chains both into an
 * immutable Obstacle. Obstacles finds the makers through All and runs one when its name is first
 * asked for; ObstacleTemplate then turns the description into scene objects. LayerCake and
 * Meringue share Kiss, a unit-sized piped drop that they scale to fit.
 */
using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Bakery
{
    /// <summary>
    /// Obstacles looks a maker up by its method name, ignoring case and underscores: layer_cake
    /// finds LayerCake. So list the methods themselves, not lambdas, and rename them only together
    /// with the lineup.
    /// </summary>
    public static Func<Obstacle>[] All => [LayerCake, Bun, Meringue];

    public static Obstacle LayerCake()
    {
        const float radius = 0.25f, storey = 0.115f;
        var (ganache, cream, vanilla) = (Palette.Chocolate, Palette.Cream.Darker(0.03f), Color.Hex(0xFFCF5C));
        Shape Sponge(Color color, int level) =>
            Cylinder(radius, 0.09f, sides: 28).Divided(0.2f).Paint(color).Move(0, level * storey, 0);
        var filling = Torus(radius - 0.012f, 0.022f, sides: 28, tubeSides: 6).Paint(cream).Move(0, 0.1f, 0);
        var fillings = filling + filling.Move(0, storey, 0);

        // The edges run from high to low: nothing moves above 0.335, and below 0.29 the glaze
        // sinks by 0 to 0.042, in nine waves round the cake. The flat top at 0.355 thus stays
        // level.
        static float Drip(Vector3 point) =>
            Maths.SmoothStep(0.335f, 0.29f, point.Y) * 0.021f * (1 + MathF.Sin(point.Bearing() * 9));
        var pour = Profile.Smooth(2, (0.25f, 0.3f), (0.264f, 0.31f), (0.26f, 0.338f), (0.22f, 0.355f), (0, 0.355f));
        // 54 sides give each of the nine drips six segments; far fewer would make them jagged.
        var glaze = Lathe(pour, sides: 54).Deform(point => point - Vector3.UnitY * Drip(point)).Paint(ganache);
        var rosette = Kiss(ridges: 4, rows: 4, cream, cream).Scale(0.052f, 0.08f, 0.052f).Move(0, 0.352f, 0.185f);
        var stalk = Spline.Through(2, new(0, 0.05f, 0), new(0.008f, 0.1f, 0), new(0.04f, 0.14f, 0));
        var cherry = Sphere(0.066f, sides: 14).Paint(Palette.Cherry) + Tube(stalk, 0.009f, 5).Paint(Palette.Leaf);
        var plate = Lathe(Profile.Through((0.29f, 0), (0.33f, 0.028f), (0.315f, 0.032f), (0.28f, 0.012f), (0, 0.012f)))
            .Paint(Palette.Teal);
        // Fillings, cherry and plate stay out of this sum because Slumped treats them differently.
        // Slumped ignores its argument and uses these locals, so a part added to the model must be
        // added there too.
        var cake = Sponge(Palette.Pink, 0) + Sponge(vanilla, 1) + Sponge(Palette.Pink, 2) + glaze + rosette.Ring(8);
        var morsel = RoundedBox(0.08f, 0.06f, 0.07f, 0.02f, steps: 1).Turn(x: 15).OnGround();

        // The sponge only sinks, while the cream squirts out from between its layers and the cherry gets away.
        Shape Slumped(Shape _) => Splat(height: 0.16f, spread: 1.35f, lean: 0.24f)(cake).Roughen(0.016f, 0.08f)
            + Splat(height: 0.075f, spread: 1.55f, lean: 0.14f, seed: 3)(fillings)
            + cherry.Turn(x: 50).Move(0.46f, 0.066f, 0.4f) + plate;

        return Obstacle.Named("layer_cake")
            .Shape(cake + fillings + cherry.Move(0, 0.415f, 0) + plate, Finish.Plastic)
            .CrushesInto(Slumped)
            .Throws(Debris.Drops(cream, ganache) with { Size = (0.04f, 0.09f) }, Debris.Crumbs(vanilla, Palette.Pink))
            .Leaves(morsel.Paint(vanilla).Strewn(5, 0.45f, 0.55f)
                + morsel.Paint(Palette.Pink).Strewn(6, 0.45f, 0.55f, seed: 4))
            .Sounds(Foley.SoftCake)
            .Shakes(25);
    }

    public static Obstacle Bun()
    {
        var (crust, jam) = (Color.Hex(0xB55A1A), Color.Hex(0x8A35B8));
        var middle = new Vector3(0, 0.12f, 0);
        // Scales the dough about its middle: 0.93 where x or z is 0, rising to 1.06 away from
        // both. This presses a cross of furrows for the piping; the crown sinks from 0.335 to 0.12
        // + 0.215 * 0.93 = 0.32.
        static float Risen(Vector3 point) =>
            1.06f - 0.13f * MathF.Exp(-18 * MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)));
        var outline = Profile.Smooth(3, (0.2f, 0.015f), (0.29f, 0.13f), (0.26f, 0.25f), (0.15f, 0.32f), (0, 0.335f));
        var dough = Lathe(outline, sides: 32).Deform(point => middle + (point - middle) * Risen(point)).Smoothed(80)
            .Paint(Color.Hex(0xFFDC8F)).Tint(crust, point => Maths.SmoothStep(0.09f, 0.23f, point.Y));

        Corner Toward(Vector3 direction) => dough.SurfaceAt(middle, direction);
        // Swings from 105 degrees on one side of straight up to 105 on the other, so the piping
        // ends a little below the middle.
        var arch = Spline.Sampled(
            16, t => Toward(Rotation.Euler(1, 0, 210 * t - 105).Rotate(Vector3.UnitY)).Position);
        var piping = Tube(arch, 0.027f, sides: 8).Paint(Palette.Cream);
        var currant = Ellipsoid(0.025f, 0.018f, 0.012f, sides: 6).Paint(Color.Hex(0x45202E));
        var currants = Repeat(18, i => currant.Turn(z: i * 70).At(Toward(Noise.Direction(i, 36))));
        // With 48 sides and 24 waves, neighbouring corners lie half a wave apart, which makes
        // sharp pleats. Change both numbers together.
        var paper = Lathe(Profile.Through((0, 0.006f), (0.27f, 0.006f), (0.325f, 0.06f)), sides: 48)
            .Deform(point => point * (1 + 0.025f * MathF.Cos(point.Bearing() * 24))).Faceted()
            .Paint(Palette.Azure).Thickened(0.004f, Palette.Azure);
        var squirt = Puddle(0.16f, 0.035f, seed: 1).Move(0.2f, 0, 0.38f);
        var bun = (dough + piping + piping.Turn(y: 90) + currants + paper).FacingCamera(past: 42);

        // The bun is turned before it is widened and rutted, so both follow the road's axes.
        // Widening pushes its flanks past 0.33, where Rutted leaves banks standing. Squashes
        // already leaves this wreck; Leaves adds the jam to it with a finish of its own.
        return Obstacle.Named("bun")
            .Shape(bun, Finish.Plastic)
            .Squashes(bun.Scale(1.6f, 0.8f, 1.05f).Rutted(0.08f), sink: 0.8f)
            .Throws(Debris.Drops(jam, Palette.Violet) with { Size = (0.04f, 0.08f) }, Debris.Crumbs(crust))
            .Leaves(squirt.Paint(jam), Finish.Glazed)
            .Sounds(Foley.SoftCake)
            .Shakes(20);
    }

    public static Obstacle Meringue()
    {
        var (sugar, lilac, mint) = (Palette.Cream.Darker(0.02f), Color.Hex(0xA97CF2), Color.Hex(0x4FD0AC));
        // The bend must come before the scaling, while height still runs from 0 to 1: the sixth
        // power moves the tip by 0.4 but the half-way point by only 0.006.
        Shape Piped(Color stripe, float size, int rows) => Kiss(ridges: 8, rows, sugar, stripe)
            .Deform(point => point - Vector3.UnitX * 0.4f * MathF.Pow(point.Y, 6))
            .Scale(size, size * 2.15f, size);

        var batch = Piped(lilac, 0.24f, rows: 20).Move(0, 0, -0.05f)
            + Piped(mint, 0.115f, rows: 12).Move(0.24f, 0, 0.18f)
            + Piped(Palette.Pink, 0.11f, rows: 12).Move(-0.22f, 0, 0.2f);
        var brokenTip = Piped(lilac, 0.085f, rows: 8).Turn(z: -35).Move(0.36f, 0.03f, 0.2f);
        // Strewn uses four successive seeds, so starts at least 4 apart keep the colours from
        // repeating each other's scatter.
        var flakes = Splinter(lilac).Move(0, 0.015f, 0).Strewn(12, 0.15f, 0.42f)
            + Splinter(sugar).Strewn(8, 0.3f, 0.45f, seed: 4)
            + Splinter(mint).Strewn(4, 0.25f, 0.4f, seed: 9)
            + Splinter(Palette.Pink).Strewn(4, 0.25f, 0.4f, seed: 14);

        return Obstacle.Named("meringue")
            .Shape(batch.FacingCamera(), Finish.Matte)
            .CrumblesInto(Debris.Puffs(sugar, lilac.Lighter(0.5f), Palette.Snow) with { Size = (0.14f, 0.28f) })
            .Throws(Debris.Chips(sugar, lilac, lilac, mint, Palette.Pink) with { Count = 40 })
            .Leaves(Heap(0.3f, seed: 4).Paint(sugar).Mottle(lilac, 0.08f, 0.6f) + brokenTip + flakes)
            .Sounds(Foley.Shell)
            .Shakes(20);
    }

    /// <summary>A twisted drop from a star nozzle, one unit in radius and in height.</summary>
    private static Shape Kiss(int ridges, int rows, Color plain, Color stripe)
    {
        var outline = Profile.Smooth(rows, (0.7f, 0), (1, 0.17f), (0.8f, 0.42f), (0.32f, 0.68f), (0, 1)).Points;
        var ridge = Surface(4, rows, (across, up) =>
        {
            // The five outline points span four stretches of as many pieces as there are rows, so
            // every fourth point makes a row: 20 rows pick 0, 4 and so on to 80, the tip. Another
            // outline point would break this step.
            var point = outline[(int)MathF.Round(up * rows) * 4];
            // Reach is 0.8 of the outline at both borders of a ridge and 1.04 at its crest, so
            // neighbouring ridges meet without a gap.
            var reach = point.X * (0.8f + 0.24f * MathF.Sin(across * MathF.PI));
            var turn = Rotation.About(Vector3.UnitY, across * 360 / ridges + up * 100);
            return turn.Rotate(new Vector3(0, point.Y, reach));
        }).Smoothed(creaseAngle: 120);
        // An even number of ridges is needed for the stripes to alternate all the way round.
        return Repeat(ridges, i => ridge.Paint(i % 2 == 0 ? plain : stripe).Turn(y: 360f * i / ridges));
    }
}
