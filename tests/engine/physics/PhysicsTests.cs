/*
 * Small scenes of boxes check how bodies move, how triggers report and what a sphere test finds.
 * Box places an object with a collider, and the tests add bodies, parents and probes to it before
 * stepping the world. Expected positions follow from the sizes and speeds chosen in each scene.
 */
namespace Crunchway.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void A_freed_body_flies_smoothly_goes_along_with_its_parent_and_lands()
    {
        using var world = new EmptyWorld();
        // Its centre is at -0.5 and its height 1, so the top lies at y = 0 and the box of 0.2
        // rests on it with its centre at 0.1.
        var ground = Box("ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var box = Box("box", new Vector3(0, 0.1f, 0), new Vector3(0.2f));
        box.SetParent(ground);
        var body = box.SceneObject.AddComponent(new RigidBody { IsKinematic = true, Mass = 2, Drag = 0 });
        world.Run(0.2f);

        body.IsKinematic = false;
        // An impulse of (2, 10) on a mass of 2 gives a velocity of (1, 5). Without drag the
        // sideways part stays at 1, which is 1/60 a frame.
        body.AddImpulse(new Vector3(2, 10, 0));
        world.Step(3);
        for (var frame = 0; frame < 20; frame++)
        {
            // Each frame is measured by itself, so a body that stood still in one and jumped in
            // the next would fail even with the right average.
            var before = box.Position.X;
            world.Step();
            Assert.Equal(EmptyWorld.FrameTime, box.Position.X - before, 0.001f);
        }

        // The flying box is still a child of the ground and has to be carried along, to land on it
        // at z = -500.
        ground.LocalPosition -= new Vector3(0, 0, 500);
        world.Run(4);
        Assert.Equal(0.1f, box.Position.Y, 0.02f);
        Assert.Equal(-500, box.Position.Z, 0.5f);
    }

    /// <summary>
    /// The gate spans 1.95 to 2.05 and the wheel reaches 0.25 either way. With a stride of 3.5 the
    /// wheel goes from 0 to 3.5 without ever overlapping the gate at a frame's end, yet must meet
    /// it. A stride of 50 counts as a jump. Height 0 flattens the wheel, which must still be
    /// noticed.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.1f, 0, 1)]
    [InlineData(3.5f, 1, 1)]
    [InlineData(50, 1, 0)]
    public void A_trigger_meets_what_travels_through_it_once_but_not_what_jumps_over(
        float stride, float height, int contacts)
    {
        using var world = new EmptyWorld();
        var gate = Box("gate", new Vector3(0, 0, 2), new Vector3(1, 1, 0.1f), isTrigger: true)
            .SceneObject.AddComponent<Probe>();
        var vehicle = new SceneObject("vehicle").AddComponent<Probe>();
        // The body sits on the parent and the collider on the child, so the contact must reach the
        // vehicle's probe while the gate still learns the wheel's name.
        vehicle.SceneObject.AddComponent(new RigidBody { IsKinematic = true });
        var wheel = Box("wheel", Vector3.Zero, new Vector3(0.5f));
        wheel.SetParent(vehicle.Transform);
        wheel.LocalScale = new Vector3(1, height, 1);
        world.Step(2);

        vehicle.OnUpdate = () => vehicle.Transform.LocalPosition += Vector3.UnitZ * stride;
        world.Run(1);

        // Comparing the whole list also catches a second report, and with zero contacts the list
        // must be empty.
        Assert.Equal(Enumerable.Repeat("wheel", contacts), gate.Contacts);
        Assert.Equal(Enumerable.Repeat("gate", contacts), vehicle.Contacts);
    }

    [Fact]
    public void The_sphere_test_finds_only_solids_of_its_layers()
    {
        using var world = new EmptyWorld();
        Box("solid", Vector3.Zero, Vector3.One).SceneObject.Layer = 9;
        Box("trigger", new Vector3(5, 0, 0), Vector3.One, isTrigger: true).SceneObject.Layer = 9;

        Assert.True(Physics.CheckSphere(new Vector3(0.7f, 0, 0), 0.25f, Layers.Mask(9)));
        // The nearest point is the edge at (0.5, 0.5), about 0.28 away and so beyond the radius of
        // 0.25, although the sphere's bounding box overlaps the solid.
        Assert.False(Physics.CheckSphere(new Vector3(0.7f, 0.7f, 0), 0.25f, Layers.Mask(9)));
        Assert.False(Physics.CheckSphere(Vector3.Zero, 1, Layers.Mask(8)));
        // The sphere is centred in the trigger and the layer matches, so being a trigger is the
        // one reason to find nothing.
        Assert.False(Physics.CheckSphere(new Vector3(5, 0, 0), 1, Layers.Mask(9)));
    }

    private static Transform Box(string name, Vector3 position, Vector3 size, bool isTrigger = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        return box.AddComponent(new BoxCollider { Size = size, IsTrigger = isTrigger }).Transform;
    }
}
