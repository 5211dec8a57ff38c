/*
 * Builds three cars out of simple solids, in code. Bubble, Pickup and Racer each make only what
 * stands above the waist and pass it to Car, which adds the shared hull, lamps, fork and winding
 * key and returns a new template. The shapes share one frame: x runs across, y up from the foot of
 * the wheel and z forwards, with the axle at z = 0 and a height of Wheels.Radius. Most parts are
 * made about their own origin, then turned, then moved, and Mirrored gives the other side, so the
 * order of those calls matters.
 */
using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

/// <summary>
/// Clockwork cars that balance on the one big wheel. Each arches over it, stands on its axle with a sprung fork, and
/// keeps its belly high enough for the wreckage behind to be seen.
/// </summary>
internal static class Cars
{
    private const float Width = 0.68f;
    private const float Belly = 0.7f;
    private const float Waist = 1.3f;
    /// <summary>
    /// Nose and Tail are measured along z from the axle, so the car is 1.38 long and most of it
    /// hangs behind the wheel.
    /// </summary>
    private const float Nose = 0.3f;
    private const float Tail = -1.08f;

    private static readonly Color Glass = Color.Hex(0x8FE0FF);

    public static SceneObject Bubble() => Car("Car_Geo", Palette.Coral, Cabin(0.72f, -0.52f, Palette.Cream));

    public static SceneObject Pickup()
    {
        // The walls run from z = -1.03 to -0.57, where the cab's lid ends: -0.3 - 0.54 / 2. Change
        // the cab's length or place and these must follow.
        var side = RoundedBox(0.05f, 0.16f, 0.46f, 0.02f, steps: 1).Move(0.26f, Waist + 0.03f, -0.8f).Mirrored();
        var load = RoundedBox(0.3f, 0.26f, 0.3f, 0.03f, steps: 1).Turn(y: 15).Move(0, Waist + 0.1f, -0.8f);
        return Car("Car_Geo_1", Palette.Azure,
            Cabin(0.5f, -0.3f, Palette.Azure) + side.Paint(Palette.Cream) + load.Paint(Palette.Pine));
    }

    public static SceneObject Racer()
    {
        // The helmet's centre is 0.14 above the waist and its radius 0.19, so its lowest 0.05
        // sinks into the hull inside the cockpit ring.
        var head = new Vector3(0, Waist + 0.14f, -0.48f);
        var driver = Sphere(0.19f, 20).Move(head).Paint(Palette.Snow)
            + Ellipsoid(0.17f, 0.08f, 0.14f, 20).Move(head + new Vector3(0, 0.01f, 0.09f)).Paint(Palette.Ink);
        var cockpit = Torus(0.2f, 0.04f, sides: 20, tubeSides: 8).Move(0, Waist, head.Z).Paint(Palette.Charcoal);
        // Mirrored applies to the strut alone. The struts reach from 1.22, inside the hull, to
        // 1.52, the middle of the wing.
        var wing = RoundedBox(0.8f, 0.05f, 0.24f, 0.024f, steps: 1).Turn(x: 12).Move(0, Waist + 0.22f, -0.96f)
            + Box(0.04f, 0.3f, 0.1f).Move(0.2f, Waist + 0.07f, -0.93f).Mirrored();
        return Car("Car_Geo_2", Palette.Gold, driver + cockpit + wing.Paint(Palette.Cherry));
    }

    private static SceneObject Car(string name, Color paint, Shape top)
    {
        var car = Template.New(name);
        car.AddModel("Body", Hull(paint) + top + Lamps(), Finish.Plastic).AddComponent<RenderVis>();
        car.AddModel("Fork", Fork(), Finish.Metal).AddComponent<RenderVis>();

        var key = car.AddModel("Key", WindingKey(), Finish.Metal);
        // The place is set on the transform, not in the shape, so that the key spins about its own
        // shaft. Moved as a shape, it would circle the car's origin.
        key.Transform.LocalPosition = new Vector3(Width / 2, 1.02f, -0.86f);
        key.AddComponent<RenderVis>();
        key.AddComponent(new WheelRotate { m_x = true, m_z = false, m_speed = 100 });
        return car;
    }

    private static Shape Hull(Color paint)
    {
        // Leaves a gap of 0.06 around the wheel.
        const float archRadius = Wheels.Radius + 0.06f;
        var arch = Profile.Sampled(8, t =>
        {
            // The angle is counted from straight above the axle, negative towards the tail, so the
            // arch runs from behind the wheel to just past its top.
            var (sine, cosine) = MathF.SinCos(float.Lerp(-52, 4, t) * Maths.Deg2Rad);
            return new Vector2(sine * archRadius, Wheels.Radius + cosine * archRadius);
        });
        var shell = Profile.Through(
            (Nose, 1.02f), (Nose, Waist), (-0.3f, Waist + 0.02f), (Tail, Waist), (Tail, Belly), (-0.53f, Belly));
        // Only the shell is rounded; the arch joins afterwards and keeps its true curve. Its last
        // point already opens the outline and is therefore skipped at the end.
        var side = new Profile([arch.Points[^1], .. shell.Points, arch.Points[0]]).Rounded(0.2f, steps: 5)
            + new Profile(arch.Points.SkipLast(1));
        // The outline is drawn with z as its first axis, and the turn brings the extrusion across
        // the car. FlattenFlank tests x, so it has to come after that turn.
        return Extrude(side, Width, bevel: 0.075f).Turn(y: -90).Map(FlattenFlank).Paint(paint)
            .Between(point => point.Y, 1.14f, 1.19f, Palette.Cream);
    }

    // The flanks are a few long triangles, over which the bevel's shading would smear.
    private static Corner FlattenFlank(Corner corner) => MathF.Abs(corner.Position.X) > Width / 2 - 0.001f
        ? corner with { Normal = Vector3.UnitX * MathF.Sign(corner.Position.X) }
        : corner;

    private static Shape Cabin(float length, float z, Color roof)
    {
        const float width = 0.56f;
        var glass = RoundedBox(width, 0.5f, length, 0.12f).Move(0, 0.06f, 0).Paint(Glass);
        // The rounding must stay under half the height of 0.14, hence 0.069. The lid overhangs the
        // glass by 0.02 on each side.
        var lid = RoundedBox(width + 0.04f, 0.14f, length + 0.04f, 0.069f).Move(0, 0.29f, 0);
        // Inset by 0.045, a pillar stays within the flat sides of the glass but stands about 0.02
        // proud of its rounded corners.
        Shape Pillar(float along) =>
            Cylinder(0.035f, 0.34f, sides: 8).Move(width / 2 - 0.045f, -0.06f, along).Mirrored();
        var frame = lid + Pillar(length / 2 - 0.045f) + Pillar(0.045f - length / 2);
        return (glass + frame.Paint(roof)).Move(0, Waist, z);
    }

    private static Shape Lamps()
    {
        var lamp = Cylinder(0.085f, 0.14f, bevel: 0.02f, sides: 16).Move(0, -0.13f, 0).Paint(Palette.Cream)
            + Ellipsoid(0.066f, 0.04f, 0.066f, 12).Move(0, 0.01f, 0).Paint(Palette.Lemon);
        // Built pointing up, then tipped forwards. The housing's rim, at 0.01, lands level with
        // the nose, and only the bulb bulges out, by 0.04.
        return lamp.Turn(x: 90).Move(0.2f, 1.2f, Nose - 0.01f).Mirrored();
    }

    private static Shape Fork()
    {
        const float side = 0.31f;
        var axle = new Vector3(side, Wheels.Radius, 0);
        var pivot = new Vector3(side + 0.04f, Belly + 0.14f, -0.64f);
        var seat = new Vector3(side - 0.02f, 1.14f, -0.14f);
        // Five turns of radius 0.04 around the strut, from 42% to 92% of the way from axle to
        // seat.
        var coil = Spline.Sampled(48, t => Vector3.Lerp(axle, seat, 0.42f + 0.5f * t)
            + new Vector3(MathF.Cos(t * 5 * MathF.Tau), 0, MathF.Sin(t * 5 * MathF.Tau)) * 0.04f);
        Shape Bolt(Vector3 at) => Cylinder(0.055f, 0.08f, bevel: 0.02f, sides: 12).Move(0, -0.04f, 0).Turn(z: -90)
            .Move(at).Paint(Palette.Silver);
        var leg = (Tube([axle, pivot], 0.032f) + Tube([axle, seat], 0.022f)).Paint(Palette.Silver)
            + Tube(coil, 0.014f, sides: 5).Paint(Palette.Gold)
            + Bolt(axle) + Bolt(pivot);
        // The axle spans both sides already, so it is added after the mirroring, which would
        // double it.
        return leg.Mirrored() + Tube([axle, axle with { X = -side }], 0.03f).Paint(Palette.Steel);
    }

    /// <summary>Sticks out along +x.</summary>
    private static Shape WindingKey()
    {
        // Ring repeats the bow about the origin, so it has to come before the move to the shaft's
        // end. The two overlap in the middle, as 0.075 - 0.06 is less than their thickness of
        // 0.026.
        var bows = Torus(0.06f, 0.026f, sides: 16, tubeSides: 7).Move(0, 0, 0.075f).Ring(2).Move(0.17f, 0, 0);
        return (Cylinder(0.028f, 0.18f, sides: 10).Turn(z: -90) + bows).Paint(Palette.Gold);
    }
}
