/*
 * Builds the kitchen obstacles. Each builder models a standing shape from lathed, swept and
 * extruded parts, then picks the Obstacle call that suits how the thing breaks: folding, bursting,
 * shattering, swelling into a wreck, springing back or crumbling. Details such as freckles, pores
 * and crystals are set on a finished body by finding a point on its surface, so the body has to be
 * built, and shaped, before them. Many tints and deformations are formulas in local coordinates,
 * which makes the order of Move, Turn and Scale matter.
 */
using static Crunchway.Content.CrushShapes;
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Kitchen
{
    public static Func<Obstacle>[] All => [SodaCan, Egg, Teacup, Tomato, Sponge, SugarCube];

    public static Obstacle SodaCan()
    {
        const float radius = 0.175f;
        var foot = Profile.Through((0, 0), (0.135f, 0), (0.15f, 0.012f), (radius, 0.045f));
        // The wall is divided into rings about 0.022 apart so that Concertina has points to fold.
        // A plain wall would have none between its two ends.
        var wall = Profile.Through((radius, 0.045f), (radius, 0.49f)).Divided(0.022f);
        var neck =
            Profile.Through((0.167f, 0.515f), (0.143f, 0.55f), (0.151f, 0.556f), (0.151f, 0.572f), (0.136f, 0.572f));
        var lid = Profile.Through((0.13f, 0.553f), (0.07f, 0.556f), (0, 0.556f));
        // The wave shifts the cream band up and down by 0.05 without changing its height of 0.14.
        // Where the sine is 1, it covers y from 0.15 to 0.29.
        var can = Lathe(foot + wall + neck + lid, sides: 28).Paint(Palette.Silver)
            .Band(0.07f, 0.91f, Palette.Cherry)
            .Between(point => point.Y + 0.05f * MathF.Sin(point.Bearing() * 2), 0.2f, 0.34f, Palette.Cream);

        // Wraps a flat outline round the can at y = 0.27. It is divided before Wrap so that it
        // curves with the wall, and lift sets the stacking: the star at 0.007 lies over the disc
        // at 0.003.
        Shape Print(Profile outline, Color color, float lift) =>
            Extrude(outline, 0.004f).Divided(0.05f).Paint(color).Move(0, 0.27f, lift).Wrap(radius);
        var badge = Print(Profile.Circle(0.105f), Palette.Cobalt, 0.003f)
            + Print(Profile.Star(5, 0.085f, 0.04f), Palette.Gold, 0.007f);
        // Sits at 0.556, the height of the lid's flat centre, which is sunk below the rim at
        // 0.572.
        var opening = Cylinder(0.042f, 0.004f, sides: 14).Paint(Palette.Ink).Move(0, 0.556f, 0.07f);
        var tab = Torus(0.036f, 0.012f, 14, 6).Scale(1, 0.7f, 1.3f).Paint(Palette.Silver).Turn(x: 28)
            .Move(0, 0.585f, -0.025f);

        var cola = Palette.Chocolate.Lighter(0.08f);
        return Obstacle.Named("soda_can")
            .Shape((can + badge + opening + tab).FacingCamera(), Finish.Metal)
            .CrushesInto(Concertina(folds: 5, height: 0.12f, lean: 0.24f))
            .Leaks(Debris.Drops(Palette.Cream, Palette.Caramel) with { Cone = 30, Speed = (3, 4.2f) })
            .Throws(Debris.Drops(cola, Palette.Caramel, Palette.Cream))
            .Leaves(Puddle(0.22f).Paint(cola).Move(0.2f, 0, 0.16f), Finish.Glazed)
            .Sounds(Foley.ThinMetal)
            .Shakes(40);
    }

    public static Obstacle Egg()
    {
        var shellColor = Color.Hex(0xF6D3AA);
        // Taper runs on the unit sphere, where y goes from -1 to 1, so the width factor is 1.17 at
        // the bottom and 0.83 at the top. Scaling first would make the egg almost untapered. It
        // ends up between y = 0.13 and 0.57.
        var egg = Sphere(1, sides: 26).Taper(y => 1 - 0.17f * y).Scale(0.165f, 0.22f, 0.165f).Move(0, 0.35f, 0)
            .Paint(shellColor);
        var freckles = Repeat(22, i => Ellipsoid(1, 1, 0.15f, sides: 6).Scale(Noise.Range(0.007f, 0.014f, i))
            .Paint(Palette.Caramel).At(egg.SurfaceAt(new Vector3(0, 0.37f, 0), Noise.Direction(i, 38))));
        // Three profiles are joined so that only the middle one is smoothed. The foot and the rim
        // keep their hard edges.
        var cup = Lathe(Profile.Through((0, 0), (0.14f, 0)) + Profile.Smooth(3,
                (0.14f, 0), (0.12f, 0.03f), (0.055f, 0.07f), (0.09f, 0.12f), (0.165f, 0.19f), (0.185f, 0.28f))
                + Profile.Through((0.176f, 0.292f), (0.16f, 0.285f)), sides: 26)
            .Paint(Palette.Azure).Paint(Palette.Cream, Above(0.268f))
            .Between(point => point.Y + 0.012f * MathF.Sin(point.Bearing() * 6.5f), 0.2f, 0.225f, Palette.Cream);

        // Only the egg above 0.27 is broken up, because the rest is hidden inside the cup, whose
        // rim is at about 0.29.
        var shards = Morph.Scatter([
            .. Fracture.Shards(egg.Keep(Above(0.27f)), 5, 0.01f, Palette.Cream),
            .. Fracture.Shards(cup, 6, 0.014f, Palette.Cream)], distance: 0.44f);
        var yolk = Ellipsoid(0.115f, 0.06f, 0.115f, sides: 18).Paint(Color.Hex(0xFFB11B)).Move(0.14f, 0.02f, 0.1f);
        var white = Puddle(0.34f, 0.022f).Paint(Palette.Snow).Move(0.08f, 0, 0.06f);
        // The white and yolk grow from a point inside the egg, so they seem to come out of the
        // shell. They belong to the burst shape itself, and no separate Leaves call is made.
        var insides = Morph.Grow(white + yolk, from: new Vector3(0, 0.25f, 0));

        return Obstacle.Named("egg")
            .Shape(egg + freckles + cup, Finish.Plastic)
            .BurstsInto(shards + insides)
            .Throws(Debris.Chips(shellColor, Palette.Cream, Palette.Azure),
                Debris.Drops(Palette.Gold, Palette.Snow) with { Count = 14 })
            .Sounds(Foley.Shell)
            .Shakes(25);
    }

    public static Obstacle Teacup()
    {
        var tea = Color.Hex(0xB5601F);
        var bowl = Lathe(Profile.Through((0, 0.03f), (0.1f, 0.03f)) + Profile.Smooth(3,
                (0.1f, 0.06f), (0.17f, 0.12f), (0.21f, 0.24f), (0.235f, 0.37f)), sides: 30)
            .Paint(Palette.Snow).Band(0.93f, 1.1f, Palette.Gold).Band(0.78f, 0.93f, Palette.Teal);
        // Five petals, with a radius between 0.031 and 0.057. Twenty samples give each petal four,
        // enough to catch its peak and its trough.
        var petals = Extrude(Profile.Polar(20, angle => 0.044f + 0.013f * MathF.Cos(angle * 5)), 0.012f)
            .Paint(Palette.Coral)
            + Ellipsoid(0.018f, 0.018f, 0.012f, sides: 6).Paint(Palette.Gold);
        // One flower is set on the front of the bowl, found by looking outwards from the axis, and
        // Ring copies it round.
        var flowers = petals.At(bowl.SurfaceAt(new Vector3(0, 0.205f, 0), Vector3.UnitZ)).Ring(7);
        // Each coat covers the middle of the one before, which leaves a gold rim from 0.315 out to
        // 0.33 and a teal ring from 0.27 to 0.315.
        var saucer = Lathe(Profile.Smooth(2, (0.33f, 0.075f), (0.25f, 0.04f), (0.15f, 0.022f), (0, 0.02f)), sides: 30)
            .Paint(Palette.Gold).Paint(Palette.Teal, Column(0.315f)).Paint(Palette.Snow, Column(0.27f));
        var handle = Tube(Spline.Through(4,
                new(-0.215f, 0.3f, 0), new(-0.3f, 0.335f, 0), new(-0.355f, 0.27f, 0), new(-0.3f, 0.18f, 0),
                new(-0.17f, 0.135f, 0)), 0.024f, 8)
            .Paint(Palette.Gold);
        var drink = Cylinder(0.212f, 0.002f, sides: 30).Paint(tea).Move(0, 0.315f, 0);
        // The bowl is a single skin, so the cup needs Thickened to have an inside. The bare bowl
        // is kept for Fracture.Shards below, which is given the same thickness of 0.018.
        var cup = bowl.Thickened(0.018f, Palette.Snow) + flowers + handle + drink;

        // Bowl, flowers and handle get the same FacingCamera turn as the whole cup, so the pieces
        // start where they stood. The saucer is round and plain, so it goes in unturned. The
        // handle is passed separately and stays in one piece.
        return Obstacle.Named("teacup")
            .Shape((cup + saucer.Thickened(0.018f, Palette.Snow)).FacingCamera(), Finish.Glazed)
            .ShattersInto([
                .. Fracture.Shards((bowl + flowers).FacingCamera(), 9, 0.018f, Palette.Snow),
                .. Fracture.Shards(saucer, 5, 0.018f, Palette.Snow),
                handle.FacingCamera()])
            .Throws(Debris.Chips(Palette.Snow, Palette.Teal, Palette.Gold), Debris.Drops(tea, Palette.Caramel))
            .Leaves(Puddle(0.32f, seed: 3).Paint(tea) + Splinter(Palette.Snow).Strewn(11, 0.12f, 0.42f)
                + Splinter(Palette.Teal).Strewn(5, 0.15f, 0.4f, seed: 8))
            .Sounds(Foley.China)
            .Shakes(45);
    }

    public static Obstacle Tomato()
    {
        var pulp = Color.Hex(0xFF6A3D);
        // Expects points of a unit sphere. The six lobes fade out at both poles, where the radius
        // is zero, and are stronger in the upper half. The dimple affects only the top: at the
        // upper pole the height is (1 - 0.3 + 1) * 0.2 = 0.34, where the stem begins. The lower
        // pole lands on 0, so the tomato rests on the ground without a further move.
        static Vector3 Plump(Vector3 point)
        {
            var lobes = 1 + 0.05f * MathF.Cos(point.Bearing() * 6) * point.Radius() * (1 + point.Y);
            var dimple = 0.3f * MathF.Exp(-7 * point.Radius() * point.Radius()) * MathF.Max(0, point.Y);
            return new Vector3(point.X * lobes * 0.26f, (point.Y * lobes - dimple + 1) * 0.2f, point.Z * lobes * 0.26f);
        }

        // Tint comes after Deform and so reads final heights: full cherry at the ground, none from
        // y = 0.25 up.
        var fruit = Sphere(1, sides: 36).Deform(Plump).Paint(Palette.Tomato)
            .Tint(Palette.Cherry, point => 1 - point.Y * 4);
        // The width factor starts near 0.69, peaks at 1.1 about a third of the way along and ends
        // at 0.1, which makes a pointed sepal.
        var sepal = Sweep(
            Profile.Circle(1, 4).Scale(0.036f, 0.009f),
            Spline.Through(3, new(0, 0.355f, 0), new(0, 0.392f, 0.08f), new(0, 0.395f, 0.14f), new(0, 0.405f, 0.2f)),
            t => 0.1f + MathF.Sin(MathF.PI * (0.2f + 0.8f * t)));
        var stem = Tube(
            Spline.Through(3, new(0, 0.34f, 0), new(0, 0.41f, 0.005f), new(0, 0.455f, 0.04f)),
            t => 0.018f + 0.008f * t, 8);
        var calyx = sepal.Paint(Palette.Leaf).Ring(6) + stem.Paint(Palette.Forest);

        // Torn into flaps of skin, with the calyx thrown clear of the track.
        var flap = Ellipsoid(0.19f, 0.06f, 0.14f, sides: 14).Paint(Palette.Tomato)
            .Tint(Palette.Cherry, point => 0.5f - point.Y * 12).Turn(x: -28).Move(0, 0.07f, 0);
        var pip = Ellipsoid(0.014f, 0.01f, 0.026f, sides: 6).Paint(Palette.Lemon).Move(0, 0.045f, 0);
        // The calyx is first lowered by 0.33 to bring its base near the origin, so that it shrinks
        // and tilts about that base before it is moved aside.
        var burst = flap.Strewn(5, 0.2f, 0.3f, seed: 2).Roughen(0.035f, 0.1f).Rutted(0.11f)
            + Heap(0.27f, 0.05f).Paint(Palette.Cherry.Darker(0.2f))
            + pip.Strewn(12, 0.03f, 0.17f)
            + calyx.Move(0, -0.33f, 0).Scale(0.8f).Turn(z: -14).Move(0.5f, 0.02f, 0.16f);

        // Pulp is listed twice among the thrown drops, so it fills two of the four colour entries.
        return Obstacle.Named("tomato")
            .Shape(fruit + calyx, Finish.Glazed)
            .Inflates(burst, wider: 0.7f, taller: 0, longer: 0.4f)
            .Leaks(Debris.Drops(Palette.Tomato, pulp) with { Count = 8, Cone = 40, Speed = (3, 4) })
            .Throws(Debris.Drops(Palette.Tomato, pulp, pulp, Palette.Lemon) with { Count = 34, Size = (0.03f, 0.08f) })
            .Leaves(Puddle(0.44f, seed: 5).Paint(pulp.Lighter(0.2f)))
            .Sounds(Foley.WetFruit)
            .Shakes(30);
    }

    public static Obstacle Sponge()
    {
        // The foam is lifted to span y = 0 to 0.22 before Taper, whose sine depends on that range.
        // The width is unchanged at the top and bottom and 5% narrower at y = 0.11.
        var foam = RoundedBox(0.58f, 0.22f, 0.38f, 0.05f, cell: 0.1f).Move(0, 0.11f, 0)
            .Taper(y => 1 - 0.05f * MathF.Sin(y / 0.22f * MathF.PI))
            .Paint(Palette.Lemon);
        var pores = Repeat(52, i =>
        {
            // The heights stay clear of the top and bottom edges. Setting y to zero sends the
            // search sideways, so the pores land on the side walls. The radius below uses another
            // seed, so it does not follow the height.
            var (height, side) = (Noise.Range(0.04f, 0.18f, i), Noise.Direction(i, 52) * new Vector3(1.4f, 0, 1));
            return Extrude(Profile.Circle(Noise.Range(0.009f, 0.024f, i, seed: 1), 8), 0.005f)
                .Paint(Color.Hex(0xDB9A1C))
                .At(foam.SurfaceAt(new Vector3(0, height, 0), side));
        });
        // Spans y = 0.205 to 0.285, so it sinks 0.015 into the foam and no gap shows between them.
        var scourer = RoundedBox(0.585f, 0.08f, 0.385f, 0.03f, steps: 1, cell: 0.035f).Move(0, 0.245f, 0)
            .Roughen(0.004f, 0.03f).Paint(Palette.Leaf).Mottle(Palette.Forest, 0.025f, 0.7f);
        // The first bubble, 0.06 in radius, stays in the middle. The others shrink to 0.032 and
        // spiral outwards at 0.045, 0.07, 0.095 and 0.12, each 137 degrees further round. The
        // radius would turn negative at i = 9, which limits the count to nine.
        var suds = Repeat(5, i => Sphere(0.06f - 0.007f * i, sides: 12)
            .Paint(Palette.Snow).Tint(Palette.Sky, point => -point.Y * 25)
            .Move(0, 0.295f, 0.025f * i + 0.02f * Math.Min(i, 1)).Turn(y: 137 * i).Move(0.14f, 0, 0.05f));

        return Obstacle.Named("sponge")
            .Shape((foam + pores + scourer + suds).Turn(y: 15), Finish.Rubber)
            .SpringsBack(lead: 0.1f)
            .GivesAt(0.33f)
            .Leaks(Debris.Bubbles(Palette.Snow, Palette.Sky))
            .Throws(Debris.Bubbles(Palette.Snow, Palette.Sky, Palette.Mint), Debris.Drops(Palette.Sky))
            .Leaves(Puddle(0.42f, 0.008f, seed: 7).Paint(Color.Hex(0x8CCBEA)), Finish.Glazed)
            .Sounds(Foley.SoftCake)
            .Shakes(15);
    }

    public static Obstacle SugarCube()
    {
        const float side = 0.25f;
        // Each cube gets its own seed, so the three differ in roughness, mottling and crystals.
        // The crystals are placed while the cube is centred on the origin, because the search
        // starts near its middle, and the final move stands it on the ground.
        Shape Lump(Color color, int seed)
        {
            var cube = RoundedBox(side, side, side, 0.022f, steps: 1, cell: 0.045f).Roughen(0.004f, 0.04f, seed)
                .Paint(color).Mottle(color.Darker(0.08f), 0.03f, seed: seed);
            var crystals = Repeat(50, i => Box(0.017f, 0.017f, 0.012f).Turn(20, 25, i * 40)
                .Paint(i % 2 == 0 ? color.Lighter(0.7f) : color.Darker(0.1f))
                .At(cube.SurfaceAt(Noise.Vector(new Vector3(i), seed) * 0.03f, Noise.Direction(i, 50))));
            return (cube + crystals).Move(0, side / 2, 0);
        }

        var brown = Color.Hex(0xDDA55E);
        // Turning widens the lower cubes from 0.125 to about 0.16 either side of their centres, so
        // offsets of 0.165 leave almost no gap. The third is raised by one side length and rests
        // on both.
        var stack = Lump(Palette.Snow, 1).Turn(y: 28).Move(0.165f, 0, 0)
            + Lump(brown, 2).Turn(y: -20).Move(-0.165f, 0, 0)
            + Lump(Palette.Snow, 3).Turn(y: 40).Move(0, side, 0);
        var grain = Box(0.04f, 0.04f, 0.04f).Turn(x: 15).Move(0, 0.018f, 0);

        // The brown grains are strewn with a different seed from the white ones, so the two
        // scatters do not share a layout.
        return Obstacle.Named("sugar_cube")
            .Shape(stack.FacingCamera(past: 10), Finish.Rubber)
            .CrumblesInto(Debris.Puffs(Palette.Snow, Palette.Cream))
            .Throws(Debris.Crumbs(Palette.Snow, Palette.Snow, brown) with { Count = 60 }, Debris.Sparkles(Palette.Snow))
            .Leaves(Heap(0.3f, 0.09f).Paint(Palette.Cream.Darker(0.1f))
                + grain.Paint(Palette.Snow).Strewn(16, 0.2f, 0.42f)
                + grain.Paint(brown).Strewn(12, 0.15f, 0.4f, seed: 9))
            .Sounds(Foley.Sand)
            .Shakes(25);
    }
}
