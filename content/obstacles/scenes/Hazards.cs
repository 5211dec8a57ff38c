using static Crunchway.Content.Remains;
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

public static class Hazards
{
    public static Func<Obstacle>[] All => [Bomb];

    public static Obstacle Bomb()
    {
        const float radius = 0.24f;
        static Shape Placed(Shape part) => part.Turn(x: -12, z: 18).Move(0, radius, 0).FacingCamera();
        static Shape Print(Profile outline, Color color, float lift) => Extrude(outline, 0.002f).Divided(0.05f).Paint(color)
            .Deform(point => (point with { Z = radius }).Normalized() * (radius + lift + point.Z));

        var ball = Sphere(radius, sides: 32).Paint(Palette.Ink);
        var bone = Profile.Through((-0.17f, 0.035f), (-0.185f, 0), (-0.17f, -0.035f), (-0.14f, -0.014f), (0.14f, -0.014f), (0.17f, -0.035f), (0.185f, 0), (0.17f, 0.035f), (0.14f, 0.014f), (-0.14f, 0.014f));
        var skull = Print(bone, Palette.Cream, 0.003f).Turn(z: 38).Mirrored()
            + Print(Profile.Circle(0.092f).Move(0, 0.02f), Palette.Cream, 0.004f)
            + Print(Profile.Rectangle(0.1f, 0.09f).Rounded(0.02f, 2, closed: true).Move(0, -0.065f), Palette.Cream, 0.004f)
            + Print(Profile.Circle(0.027f, 10).Move(0.038f, 0.008f), Palette.Ink, 0.008f).Mirrored()
            + Print(Profile.Circle(0.016f, 3).Move(0, -0.04f), Palette.Ink, 0.008f)
            + Print(Profile.Rectangle(0.009f, 0.035f).Move(0.018f, -0.094f), Palette.Ink, 0.008f).Mirrored();
        var collar = Cylinder(0.07f, 0.07f, bevel: 0.012f, sides: 16).Paint(Palette.Steel).Move(0, radius - 0.02f, 0);
        var wick = Spline.Through(4, new(0, 0.28f, 0), new(-0.015f, 0.345f, 0), new(-0.08f, 0.375f, 0), new(-0.15f, 0.36f, 0));
        var fuse = Tube(wick, 0.018f, sides: 8).Paint(Palette.Cream);
        var spark = (Extrude(Profile.Star(7, 0.09f, 0.045f), 0.03f).Paint(Palette.Tomato)
            + Extrude(Profile.Star(7, 0.058f, 0.03f), 0.045f).Paint(Palette.Lemon)).Move(wick[^1]);
        var scorch = Extrude(Profile.Polar(26, angle => MathF.Cos(angle * 13) > 0 ? 0.5f + 0.12f * MathF.Sin(angle * 5) : 0.3f), 0.006f)
            .Turn(x: 90).Paint(Palette.Charcoal);

        return Obstacle.Named(Lineup.Bomb)
            .Shape(Placed(ball + skull + collar + fuse + spark), Finish.Glazed)
            .ShattersInto([.. Fracture.Shards(ball, 9, 0.02f, Palette.Orange).Append(collar).Select(Placed)])
            .Throws(
                Debris.Puffs(Palette.Lemon, Palette.Orange, Palette.Tomato) with { Count = 36, Size = (0.2f, 0.42f), Speed = (1, 3.2f) },
                Debris.Puffs(Palette.Slate, Palette.Steel) with { Count = 14, Cone = 40, Lifetime = (1, 1.7f), Gravity = -2.5f },
                Debris.Sparkles(Palette.Lemon, Palette.Snow) with { Count = 20, Speed = (3, 6) })
            .Leaves(scorch, Finish.Matte)
            .Sounds(Foley.ThinMetal)
            .Shakes(60)
            .Deadly();
    }
}
