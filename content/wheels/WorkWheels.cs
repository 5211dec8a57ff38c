/*
 * Models a cart wheel, a caster and a steel gear, with the axle along y and the pieces grouped by
 * finish. Cart and Gear both start from Rim, a ring centred on y = 0, and repeat spokes, teeth or
 * bolts round it. Caster builds one disc above y = 0 and mirrors it. Pieces are only added
 * together, so they overlap a little where they meet.
 */
using static Crunchway.Content.Shapes;
using static Crunchway.Content.Wheels;

namespace Crunchway.Content;

internal static class WorkWheels
{
    public static WheelPart[] Cart()
    {
        const int spokes = 10;
        const float hoopRadius = Radius - 0.006f;
        // Five stripes make ten bands of 36 degrees, one to a spoke; turning the spokes by 18 sets
        // them in the middle of the bands.
        var felloe = Rim(0.39f, 0.48f, 0.44f).Paint(Palette.Caramel).Stripes(spokes / 2, Palette.Pine);
        // Runs from 0.08 to 0.42, so its open ends are hidden in the nave, of radius 0.125, and in
        // the felloe, which begins at 0.39.
        var spoke = Lathe(Profile.Smooth(2, (0.03f, 0.08f), (0.042f, 0.17f), (0.026f, 0.27f), (0.03f, 0.42f)), 8);
        var wood = felloe
            + spoke.Turn(x: 90).Move(0, 0.14f, 0).Turn(y: 18).Ring(spokes).OnBothFaces().Paint(Palette.Pine);
        var naveFace = Profile.Through((0.125f, 0), (0.125f, 0.2f), (0.085f, 0.255f), (0, 0.255f));
        var nave = Turned(naveFace.Rounded(0.02f, 2), 24)
            .Paint(Palette.Leaf);

        var hoop = Lathe(Profile.Through((0.47f, 0.09f), (hoopRadius, 0.09f), (hoopRadius, 0.2f), (0.47f, 0.2f)), 50);
        // Sunk so that a rivet stands 0.01 out of the hoop.
        var rivets = Sphere(0.022f, 8).Move(0, 0.145f, Radius - 0.018f).Ring(spokes);
        var iron = (hoop.Paint(Palette.Slate) + rivets.Paint(Palette.Silver)).OnBothFaces();
        return [new(wood, Finish.Rubber), new(nave, Finish.Plastic), new(iron, Finish.Metal)];
    }

    /// <summary>Two discs side by side, as under an office chair.</summary>
    public static WheelPart[] Caster()
    {
        // Starts at y = 0.05, so the two mirrored treads keep a gap of 0.1. The side left open at
        // 0.41 is covered by the disc, which reaches 0.42.
        var treadSection = Profile.Through((0.41f, 0.05f), (Radius, 0.05f), (Radius, 0.25f), (0.41f, 0.25f));
        var tread = Lathe(treadSection.Rounded(0.04f), 56)
            .Paint(Palette.Teal).Paint(Palette.Mint, point => Regions.Wedges(7)(point) + 0.05f);
        var discSection =
            Profile.Through((0, 0.06f), (0.42f, 0.06f), (0.42f, 0.24f), (0.37f, 0.24f), (0.35f, 0.17f), (0.14f, 0.17f));
        var disc = Lathe(discSection, 40).Paint(Palette.Charcoal);
        // At 0.1 thick and raised by 0.18, a rib tops out at 0.23, above the disc's floor at 0.17
        // but below its lip at 0.24.
        var rib = Slab(Profile.Through((-0.02f, 0.1f), (0.02f, 0.1f), (0.1f, 0.37f), (0.06f, 0.38f)), 0.1f, 0.01f);
        var ribs = rib.Move(0, 0.18f, 0).Ring(7).Paint(Palette.Steel);
        var cap = Cylinder(0.155f, 0.255f, bevel: 0.04f, sides: 32).Paint(Palette.Silver);
        var spacer = Cylinder(0.36f, 0.06f).Paint(Palette.Ink);
        var plastic = tread + disc + ribs + spacer;
        return [new(plastic.OnBothFaces(), Finish.Plastic), new(cap.OnBothFaces(), Finish.Polished)];
    }

    public static WheelPart[] Gear()
    {
        const int teeth = 16;
        const float root = Radius - 0.085f;
        // The foot starts 0.03 inside root, buried in the rim.
        var tooth =
            Profile.Through((-0.066f, root - 0.03f), (0.066f, root - 0.03f), (0.036f, Radius), (-0.036f, Radius));
        var rim = Rim(0.31f, root, 0.47f);
        var steel = rim.Paint(Palette.Slate) + Slab(tooth, 0.45f, bevel: 0.012f).Ring(teeth).Paint(Palette.Steel);

        var arm = Profile.Through(
            (-0.075f, 0), (0.075f, 0), (0.04f, 0.22f), (0.085f, 0.33f), (-0.085f, 0.33f), (-0.04f, 0.22f));
        var web = Slab(arm.Rounded(0.04f, closed: true), 0.38f, bevel: 0.015f, steps: 2).Ring(5).Paint(Palette.Orange);
        // The rim's face is at 0.235, so a bolt 0.255 high shows a head of 0.02.
        var bolts = Cylinder(0.024f, 0.255f, sides: 6).Move(0, 0, 0.362f).Ring(8).Paint(Palette.Silver);
        var nut = Cylinder(0.12f, 0.25f, bevel: 0.01f, sides: 6).Paint(Palette.Silver);
        return [new(steel + (bolts + nut).OnBothFaces(), Finish.Metal), new(web, Finish.Plastic)];
    }

    private static Shape Rim(float inner, float outer, float width)
    {
        var face = width / 2;
        // Starting and ending halfway along the inner wall keeps all four corners inside the path,
        // where Rounded can reach them.
        var section =
            Profile.Through((inner, 0), (inner, -face), (outer, -face), (outer, face), (inner, face), (inner, 0));
        return Lathe(section.Rounded(0.014f, 1), sides: 50);
    }
}
