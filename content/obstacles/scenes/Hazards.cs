/*
 * Builds the bomb, its shattered pieces and the scorch mark it leaves. Ball, collar, fuse and
 * skull are modelled round the origin, and Placed then tilts, lifts and turns them, both for the
 * intact bomb and for its pieces. SkullAndBones needs that order, since it bends flat outlines
 * onto a sphere of the shared Radius centred on the origin.
 */
using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Hazards
{
    private const float Radius = 0.24f;

    public static Func<Obstacle>[] All => [Bomb];

    public static Obstacle Bomb()
    {
        static Shape Placed(Shape part) => part.Turn(x: -16, z: 18).Move(0, Radius, 0).FacingCamera();

        var ball = Sphere(Radius, sides: 32).Paint(Palette.Charcoal);
        var collar = Cylinder(0.07f, 0.07f, bevel: 0.012f, sides: 16).Paint(Palette.Steel).Move(0, Radius - 0.02f, 0);
        var wick = Spline.Through(4, new(0, 0.28f, 0), new(0, 0.35f, 0), new(-0.07f, 0.39f, 0), new(-0.17f, 0.37f, 0));
        var fuse = Tube(wick, 0.019f, sides: 8).Paint(Palette.Cream);
        var spark = Extrude(Profile.Star(7, 0.09f, 0.045f), 0.03f).Paint(Palette.Tomato)
            + Extrude(Profile.Star(7, 0.058f, 0.03f), 0.045f).Paint(Palette.Lemon);

        // The 26 samples fall on alternate peaks and troughs of cos(13 * angle), giving 13 spikes
        // between 0.38 and 0.62 long with notches at 0.3. Keep the first number twice the second.
        var blast = Profile.Polar(26, angle => MathF.Cos(angle * 13) > 0 ? 0.5f + 0.12f * MathF.Sin(angle * 5) : 0.3f);
        // A negative scale shrinks the outline and turns it half round. That is 13 samples, an odd
        // number, so the dark spikes point into the notches of the brown ones.
        var scorch = Extrude(blast, 0.004f).Paint(Palette.Walnut.Darker(0.2f))
            + Extrude(blast.Scale(-0.68f, -0.68f), 0.01f).Paint(Palette.Ink);
        var fire = Debris.Puffs(Palette.Lemon, Palette.Gold, Palette.Orange);
        var smoke = Debris.Puffs(Palette.Slate, Palette.Steel);

        return Obstacle.Named(Lineup.Bomb)
            .Shape(Placed(ball + SkullAndBones() + collar + fuse + spark.Move(wick[^1])), Finish.Plastic)
            .ShattersInto([.. Fracture.Shards(ball, 13, 0.02f, Palette.Slate).Append(collar).Select(Placed)])
            .Throws(
                fire with { Count = 30, Size = (0.22f, 0.45f), Speed = (1, 3), Lifetime = (0.35f, 0.6f) },
                smoke with { Count = 16, Size = (0.18f, 0.32f), Cone = 45, Lifetime = (1, 1.7f), Gravity = -2.5f },
                Debris.Sparkles(Palette.Lemon, Palette.Tomato) with { Count = 20, Speed = (3, 6) })
            .Leaves(scorch.Turn(x: 90) + Splinter(Palette.Slate).Strewn(9, 0.15f, 0.5f), Finish.Matte)
            .Sounds(Foley.Blast)
            .Shakes(60)
            .Deadly();
    }

    private static Shape SkullAndBones()
    {
        // Each point is pushed out from the centre onto the ball, then raised by 0.003 per layer
        // plus its own depth. Prints are 0.002 thick, so a higher layer clears the one beneath.
        // Dividing first gives the flat outline enough points to bend.
        static Shape Print(Profile outline, int layer) => Extrude(outline, 0.002f).Divided(0.06f)
            .Deform(point => (point with { Z = Radius }).Normalized() * (Radius + 0.003f * layer + point.Z));

        var knuckle = Print(Profile.Circle(0.022f, 10).Move(0.165f, 0.018f), 1);
        // Mirroring and the half turn about Z make four knuckles from one, two at each end of the
        // bone.
        var bone = Print(Profile.Rectangle(0.33f, 0.03f), 1) + knuckle.Mirrored().Ring(2, Vector3.UnitZ);
        var cranium = Print(Profile.Circle(0.092f).Move(0, 0.02f), 2);
        var jaw = Print(Profile.Rectangle(0.1f, 0.09f).Rounded(0.02f, 2, closed: true).Move(0, -0.065f), 2);
        var eye = Print(Profile.Circle(0.027f, 10).Move(0.038f, 0.008f), 3);
        var nose = Print(Profile.Circle(0.016f, 3).Move(0, -0.04f), 3);
        var toothGap = Print(Profile.Rectangle(0.009f, 0.035f).Move(0.018f, -0.094f), 3);
        return (bone.Turn(z: 38).Mirrored() + cranium + jaw).Paint(Palette.Cream)
            + ((eye + toothGap).Mirrored() + nose).Paint(Palette.Ink);
    }
}
