/*
 * Models a toy wheel, a doughnut, a life ring and a coin, with the axle along y and the outer
 * sizes set against Radius. The methods spin, extrude or ring their pieces, mirror what belongs on
 * both faces, and add the pieces up into one WheelPart per finish. Wheels finds these methods by
 * name and turns their parts so that the axle lies along x.
 */
using static Crunchway.Content.Shapes;
using static Crunchway.Content.Wheels;

namespace Crunchway.Content;

internal static class FancyWheels
{
    private static readonly Color[] Sweets = [Palette.Lemon, Palette.Snow, Palette.Azure, Palette.Lime, Palette.Violet];

    public static WheelPart[] Toy()
    {
        const int ribs = 18;
        // Leaves 0.022 for the ribs: with a radius of 0.042 and centres at Radius - 0.042, they
        // just touch Radius.
        const float body = Radius - 0.022f;
        var tyreFace = Profile.Through((body, 0), (body, 0.25f), (0.36f, 0.25f), (0.33f, 0.19f), (0, 0.19f));
        var tyre = Turned(tyreFace.Rounded(0.05f))
            .Paint(Palette.Cobalt).Paint(Palette.Cream, Regions.Column(0.335f));
        var rib = Turned(Profile.Through((0.042f, 0), (0.042f, 0.22f), (0, 0.22f)).Rounded(0.04f, 2), 8)
            .Move(0, 0, Radius - 0.042f);
        // The cosine peaks six times a turn, so the edge swings between 0.15 and 0.3 and makes six
        // petals.
        var flower = Profile.Polar(72, angle => 0.225f + 0.075f * MathF.Cos(6 * angle));
        var petals = Slab(flower, 0.45f, bevel: 0.018f, steps: 2).Paint(Palette.Gold);
        var button = Cylinder(0.11f, 0.26f, bevel: 0.04f).OnBothFaces().Paint(Palette.Cherry);
        return [new(tyre + rib.Ring(ribs).Paint(Palette.Azure) + petals + button, Finish.Plastic)];
    }

    public static WheelPart[] Doughnut()
    {
        const float tube = 0.195f;
        const float plumpness = 1.25f;
        const float ring = Radius - tube;
        // The border waves nine times round, at heights from 0.075 to 0.145. Dough is the band
        // around y = 0, and icing what lies beyond it on both faces.
        var (icing, dough) = Torus(ring, tube, sides: 56, tubeSides: 20).Scale(1, plumpness, 1).Split(point =>
            0.11f + 0.035f * MathF.Sin(point.Bearing() * 9) - MathF.Abs(point.Y));
        dough = dough.Paint(Palette.Caramel).Tint(Palette.Sand, point => 1 - MathF.Abs(point.Y) / 0.09f);

        // The angle runs round the tube's section, with the top of the face at about 1.57. The
        // lowest place is at 0.85, where y is 0.75 * 0.195 * 1.25 = 0.18, still above the icing's
        // highest edge at 0.145.
        Shape Sprinkle(int i)
        {
            var (sine, cosine) = MathF.SinCos(Noise.Range(0.85f, 1.95f, i));
            // A surface stretched along y needs its normal divided by the stretch there, or the
            // sprinkles would tilt off it.
            var normal = new Vector3(0, sine / plumpness, cosine).Normalized();
            var place = new Corner(new Vector3(0, sine * tube * plumpness, ring + cosine * tube), normal, Color.White);
            // Moved back by half its length, a sprinkle turns about its middle. The 30 must match
            // the count given to Repeat, for even steps of 12 degrees.
            return Cylinder(0.013f, 0.075f, sides: 7).Move(0, -0.0375f, 0.004f).Turn(z: Noise.Range(0, 180, i, seed: 1))
                .At(place).Turn(y: i * 360f / 30).Paint(Sweets[i % Sweets.Length]);
        }

        var wafer = Cylinder(0.125f, 0.2f, bevel: 0.02f).Paint(Palette.Chocolate).Stripes(4, Palette.Cream);
        return
        [
            new(dough + wafer.OnBothFaces(), Finish.Matte),
            new(icing.Paint(Palette.Pink) + Repeat(30, Sprinkle).OnBothFaces(), Finish.Glazed),
        ];
    }

    public static WheelPart[] LifeRing()
    {
        const float tube = 0.135f;
        const float plumpness = 1.6f;
        const float ring = Radius - tube;
        var buoy = Torus(ring, tube, sides: 56, tubeSides: 18).Scale(1, plumpness, 1)
            .Paint(Palette.Snow).Stripes(4, Palette.Tomato);

        // The grab line hangs in four swags, made fast in the middle of each red band.
        var line = Spline.Sampled(64, t =>
        {
            // Zero at the four knots and 1 halfway between them. Halfway, the line lies 0.09
            // further out and has dropped from 0.225 to 0.175, just clear of the buoy, whose
            // surface is there at about 0.161.
            var slack = MathF.Abs(MathF.Sin(t * MathF.Tau * 2));
            var (sine, cosine) = MathF.SinCos(t * MathF.Tau);
            return new Vector3(sine, 0, cosine) * (ring + 0.09f * slack)
                + Vector3.UnitY * (0.225f - 0.05f * slack * slack);
        });
        var knots = Sphere(0.034f, 10).Move(0, 0.22f, ring).Ring(4);
        var rope = (Tube(line, 0.017f, sides: 6) + knots).Turn(y: -22.5f).OnBothFaces().Paint(Palette.Sand);
        var helm = Cylinder(0.03f, 0.26f, sides: 10).Turn(x: 90).Ring(6).Paint(Palette.Caramel)
            + Cylinder(0.08f, 0.2f, bevel: 0.03f, sides: 20).OnBothFaces().Paint(Palette.Azure);
        return [new(buoy + helm, Finish.Plastic), new(rope, Finish.Matte)];
    }

    /// <summary>A stack of three milled coins, a star struck on its faces.</summary>
    public static WheelPart[] Coin()
    {
        const int grooves = 36;
        const float edge = Radius - 0.01f;
        var deepGold = Color.Hex(0xF0A21E);
        var milling = Extrude(Profile.Rectangle(0.045f, 0.11f), 0.04f).Move(0, 0, Radius - 0.02f).Ring(grooves);
        var middle = Turned(Profile.Through((edge, 0), (edge, 0.06f), (0.45f, 0.08f)), 56);
        var outerEdge = Profile.Through(
            (0.45f, 0.08f), (edge, 0.1f), (edge, 0.22f), (0.47f, 0.245f), (0.42f, 0.245f), (0.4f, 0.21f));
        // Turned by 5 degrees, half the step between ridges, so that these fall between the ridges
        // of the middle coin.
        var outer = Lathe(outerEdge, 56) + milling.Move(0, 0.16f, 0).Turn(y: 180f / grooves);
        // Reaches 0.405, past the last point of the outer coin's face at 0.4, so that no gap
        // shows.
        var field = Lathe(Profile.Through((0.405f, 0.21f), (0, 0.21f)), 56).Paint(deepGold);
        var star = Slab(Profile.Star(5, 0.31f, 0.15f).Rounded(0.03f, 2, closed: true), 0.08f, bevel: 0.012f, steps: 2);
        // Domes, since the lower half of each bead would lie under the field.
        var bead = Lathe(Profile.Sampled(2, t => new Vector2(MathF.Cos(t * MathF.PI / 2), MathF.Sin(t * MathF.PI / 2))), 8)
            .Map(corner => corner with { Normal = corner.Position.Normalized() }).Scale(0.02f);
        var beads = bead.Move(0, 0.21f, 0.355f).Ring(20);
        var face = (outer + beads).Paint(Palette.Gold) + star.Move(0, 0.21f, 0).Paint(Palette.Lemon) + field;
        return [new((middle + milling).Paint(Palette.Gold) + face.OnBothFaces(), Finish.Metal)];
    }
}
