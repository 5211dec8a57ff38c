/*
 * Builds the fruit obstacles, each as an intact shape plus a crushed one, and passes both to the
 * Obstacle chain with debris, stains and sound. Parts are modelled round the origin and placed
 * late, because tints, cuts and turns are worked out in those local coordinates. The melon takes
 * the longest path: it is fractured at the origin, CutMelon colours the cut faces, and the pieces
 * then get the same placement as the whole fruit. MelonPip is shared by the melon's slices, cut
 * faces and pulp.
 */
using static Crunchway.Content.Regions;
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class FruitStall
{
    private static readonly Color MelonFlesh = Color.Hex(0xFF3B55);
    private static readonly Color MelonPith = Color.Hex(0xEAF7C4);
    /// <summary>
    /// Modelled at the origin so that it can be turned, moved or set on a surface. It is reused
    /// many times, which relies on those calls returning a new shape and leaving this one as it is.
    /// </summary>
    private static readonly Shape MelonPip = Ellipsoid(0.012f, 0.021f, 0.007f, sides: 6).Paint(Palette.Ink);

    public static Func<Obstacle>[] All => [Watermelon, Orange, Banana];

    public static Obstacle Banana()
    {
        var (peel, flesh) = (Color.Hex(0xFFD92E), Color.Hex(0xF0DFA0));
        // Pairs a position along the spine with a thickness: widest, 0.08, at 0.57 and down to
        // 0.016 at the tip.
        var girth = Curve.Through(
            (0.12f, 0.02f), (0.28f, 0.058f), (0.43f, 0.076f), (0.57f, 0.08f),
            (0.72f, 0.076f), (0.88f, 0.055f), (1, 0.016f));
        // The sticker uses spine[12] and the peeled fruit uses spine[5..], so changing the 7 or
        // the points shifts both.
        var spine =
            Spline.Through(7, new(0, 0, 0), new(-0.1f, -0.21f, 0), new(-0.34f, -0.31f, 0), new(-0.6f, -0.2f, 0));
        // The lime tint is strongest at the stalk end, which is the origin, and is gone 0.2 away.
        // The brown tip is painted last so that it covers the other colours.
        var fruit = Sweep(Profile.Circle(1.08f, 5).Rounded(0.3f, 2, closed: true), spine, girth.Evaluate)
            .Paint(peel).Tint(Palette.Lime, point => 1.2f - point.Length() * 6)
            .Paint(Palette.Chocolate, Regions.Ball(spine[^1], 0.035f));
        var sticker = (Extrude(Profile.Circle(0.03f, 12).Scale(1.4f, 1), 0.008f).Paint(Palette.Cobalt)
            + Extrude(Profile.Star(5, 0.02f, 0.009f), 0.012f).Paint(Palette.Cream))
                .At(fruit.SurfaceAt(spine[12], new Vector3(0, 0.3f, 1)));
        var crown = RoundedBox(0.06f, 0.06f, 0.085f, 0.015f, steps: 1).Paint(Palette.Walnut);
        // The fruits turn about the origin, where each spine starts, so their stalk ends stay
        // together under the crown.
        var bunch = (fruit + sticker).Turn(y: 14) + fruit.Turn(y: -26) + fruit.Turn(y: -6, z: -19) + crown;

        // The empty skin lies spread out, and the fruit has shot out of it.
        var strip = Sweep(
            Profile.Circle(1, 6).Scale(0.075f, 0.016f),
            Spline.Through(3, new(0, 0.07f, 0), new(0, 0.045f, 0.14f), new(0.03f, 0.02f, 0.28f), new(0, 0.08f, 0.44f)),
            t => 0.15f + MathF.Sin(MathF.PI * (0.15f + 0.85f * t)))
            .Paint(peel.Darker(0.07f)).Tint(Palette.Walnut, point => (point.Z - 0.37f) * 14);
        // The strip runs out along +Z and is tinted by its Z before Ring copies it, so all five
        // get a brown tip. The crown covers the middle, where they meet at y = 0.07.
        var skin = strip.Ring(5).Turn(y: 10) + crown.Move(0, 0.075f, 0);
        // Abs is needed because the sine of MathF.PI comes out slightly below zero, and its square
        // root would be NaN at the end of the tube. The radius goes from 0.015 at the ends to
        // 0.065 in the middle. Moving by 0.3 centres the fruit, whose spine reaches x = -0.6,
        // before it is turned.
        var peeled = Tube(spine[5..], t => 0.015f + 0.05f * MathF.Sqrt(MathF.Abs(MathF.Sin(t * MathF.PI))), sides: 8)
            .Paint(Palette.Cream.Darker(0.04f)).Move(0.3f, 0, 0).Turn(z: -18).Turn(x: -40).OnGround();

        return Obstacle.Named("banana")
            .Shape(bunch.Move(0.3f, 0, 0.03f).OnGround().FacingCamera(past: -10), Finish.Rubber)
            .Squashes(skin + peeled.Turn(y: 80).Move(0.52f, 0, 0.05f))
            .Throws(Debris.Drops(flesh, Palette.Cream) with { Size = (0.04f, 0.09f) })
            .Leaves(Heap(0.3f, 0.025f, seed: 2).Paint(Palette.Cream.Darker(0.06f)))
            .Sounds(Foley.WetFruit)
            .Shakes(20);
    }

    private static Shape MelonSlice()
    {
        // Traces a half disc hanging below its flat edge. The layers get narrower but deeper,
        // 0.06, 0.065 and 0.07, so each inner colour stands out on both faces. The depth / 10 term
        // raises the flat edge in the same order, so the colours show there too.
        static Shape Half(float radius, float depth, Color color) => Extrude(Profile.Sampled(12,
            t => new Vector2(MathF.Cos(t * MathF.PI) * radius, depth / 10 - MathF.Sin(t * MathF.PI) * radius)), depth)
            .Paint(color);
        // The pips hang 0.09 below the origin and fan out at -60, -30, 0, 30 and 60 degrees. Their
        // z of 0.035 is half the flesh depth, which puts them on its surface, and the half turn
        // below fills the other face.
        var pips = Repeat(5, i => MelonPip.Move(0, -0.09f, 0.035f).Turn(z: 30 * i - 60));
        return Half(0.19f, 0.06f, Palette.Forest) + Half(0.172f, 0.065f, MelonPith) + Half(0.15f, 0.07f, MelonFlesh)
            + pips + pips.Turn(y: 180);
    }

    /// <summary>Colours the cut faces of a melon that is centred on the origin, and sows them with pips.</summary>
    private static Shape CutMelon(Shape faces)
    {
        const float pipSpacing = 0.085f;
        List<Corner> pips = [];
        // Only faces centred between 0.1 and 0.19 from the middle can hold a pip, which keeps pips
        // out of the core and the pith.
        foreach (var face in faces.Triangles.Where(face => face.Centre.Length() is > 0.1f and < 0.19f))
        {
            // A face is taken if it is further than the spacing from every pip chosen so far. The
            // first candidate always passes, as All is true for an empty list, and the outcome
            // depends on the order of the triangles.
            if (pips.All(pip => Vector3.Distance(pip.Position, face.Centre) > pipSpacing))
                pips.Add(new Corner(face.Centre, face.Normal, MelonFlesh));
        }
        // Pith goes on everything first, then flesh within 0.235 of the centre. With a melon
        // radius of 0.27 this leaves a pale rim 0.035 wide.
        return faces.Paint(MelonPith).Paint(MelonFlesh, Ball(Vector3.Zero, 0.235f)) + Combine(pips.Select(MelonPip.At));
    }

    public static Obstacle Watermelon()
    {
        static float Stripe(Vector3 point) =>
            MathF.Sin(point.Bearing() * 8 + 0.55f * MathF.Sin(point.Y * 56) + Noise.At(point * 14));
        // Used for the whole melon and for its chunks, so the pieces start exactly where the fruit
        // lay. It must come after the fracture, because CutMelon measures from the origin.
        static Shape Laid(Shape part) =>
            part.Scale(1, 1.2f, 1).Turn(z: 76).Move(0, 0.272f, -0.03f).FacingCamera(past: 30);

        var melon = Sphere(0.27f, sides: 32).Paint(Color.Hex(0x6FCB45)).Paint(Color.Hex(0x17693A), Stripe);
        var curl = Spline.Through(3, new(0, 0.26f, 0), new(0, 0.29f, 0), new(0.04f, 0.31f, 0), new(0.08f, 0.29f, 0));
        var stalk = Tube(curl, 0.014f, sides: 6).Paint(Palette.Walnut);
        var slice = MelonSlice().Turn(x: -20, z: 12).OnGround().Move(-0.04f, 0, 0.27f).FacingCamera();
        var pulp = Heap(0.26f, 0.045f).Paint(MelonFlesh)
            + MelonSlice().Scale(0.65f).Turn(x: -90).OnGround().Strewn(4, 0.3f, 0.4f)
            + MelonPip.Turn(x: 90).Move(0, 0.03f, 0).Strewn(14, 0.15f, 0.32f);

        // The slice is the same in both shapes and stays outside Laid, so it remains in place and
        // in one piece when the melon breaks.
        return Obstacle.Named("watermelon")
            .Shape(Laid(melon + stalk) + slice, Finish.Plastic)
            .ShattersInto([.. Fracture.Chunks(melon, 10, CutMelon).Select(Laid), slice])
            .Throws(Debris.Drops(MelonFlesh, Palette.Coral) with { Count = 44, Size = (0.03f, 0.08f) })
            .Leaves(Puddle(0.4f, seed: 6).Paint(Color.Hex(0xFF7585)) + pulp)
            .Sounds(Foley.WetFruit)
            .Shakes(60);
    }

    public static Obstacle Orange()
    {
        var (peel, juice) = (Color.Hex(0xFF7608), Color.Hex(0xFFB81F));
        // Resting on the ground, the fruit is 0.41 high, which is where the sprig is attached
        // below. The lighter tint starts at y = 0.25.
        var fruit = Ellipsoid(0.235f, 0.205f, 0.235f, sides: 40).OnGround()
            .Displace(point => 0.0035f * Noise.At(point * 60))
            .Paint(peel).Tint(juice, point => (point.Y - 0.25f) * 2);
        var leaf = Sweep(
            Profile.Through((-1, 0.3f), (0, -0.1f), (1, 0.3f), (0, 0.05f)).Scale(0.055f, 0.05f),
            Spline.Through(3, new(0, 0, 0), new(0, 0.03f, 0.07f), new(0, 0.03f, 0.14f), new(0, 0.01f, 0.21f)),
            t => 0.05f + MathF.Sin(MathF.PI * t)).Paint(Palette.Leaf.Darker(0.1f));
        var sprig = leaf.Turn(y: -85, z: -35) + leaf.Scale(0.65f).Turn(y: 120, z: 35)
            + Cylinder(0.018f, 0.05f, sides: 6).Paint(Palette.Walnut).Move(0, -0.02f, 0);

        // Each segment is about 34 degrees wide and Ring(9) spaces them 40 apart, so a thin line
        // of cream shows between neighbours.
        var segment = Extrude(Profile.Through((0, 0.02f), (-0.036f, 0.116f), (0, 0.124f), (0.036f, 0.116f)), 0.008f)
            .Turn(x: 90).Move(0, 0.032f, 0).Paint(Palette.Orange.Lighter(0.1f));
        var slice = Cylinder(0.15f, 0.028f).Paint(peel) + Cylinder(0.134f, 0.031f).Paint(Palette.Cream)
            + segment.Ring(9);
        var whole = fruit + sprig.Move(0, 0.41f, 0) + slice.Turn(x: 62).OnGround().Move(-0.13f, 0, 0.22f);

        // Split open: the segments fan out of the peel, whose two halves lie on either side of the track.
        var wedge = Ellipsoid(0.055f, 0.04f, 0.12f, sides: 10).Paint(peel)
            .Tint(Palette.Orange, point => point.Y * 25).Move(0, 0.035f, 0.15f);
        // Keeps the lower half of the sphere, with the cut just above zero so that the equator is
        // included. The slice, 0.15 * 1.13 = 0.17 wide, then closes the open top.
        var rind = Sphere(0.17f, sides: 16).Keep(Below(0.001f)).Scale(1, 0.75f, 1).Paint(peel)
            + slice.Scale(1.13f, 0.3f, 1.13f);
        var split = wedge.Ring(9).Roughen(0.015f, 0.1f) + rind.Turn(z: -28).Move(0.42f, 0.13f, -0.1f)
            + rind.Turn(x: 15, z: -25).Move(-0.44f, 0.13f, 0.08f) + sprig.FacingCamera().Move(0.36f, 0.02f, 0.3f);

        return Obstacle.Named("orange")
            .Shape(whole.FacingCamera(), Finish.Plastic)
            .Inflates(split, wider: 0.7f, taller: 0.05f, longer: 0.35f)
            .Leaks(Debris.Drops(juice, Palette.Lemon) with { Count = 8, Cone = 40, Speed = (3, 4) })
            .Throws(Debris.Drops(juice, Palette.Lemon, peel) with { Count = 30 },
                Debris.Chips(peel) with { Count = 12 })
            .Leaves(Puddle(0.42f, 0.012f, seed: 9).Paint(Palette.Lemon))
            .Sounds(Foley.WetFruit)
            .Shakes(30);
    }
}
