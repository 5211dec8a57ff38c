namespace Crunchway.Content;

/// <summary>The wheel of each scene.</summary>
public static class Wheels
{
    public const float Radius = BaseCrushable.WheelRadius;

    private static readonly Dictionary<string, Func<WheelPart[]>> Models = new()
    {
        ["road_tyre"] = Tyres.Road,
        ["toy_wheel"] = FancyWheels.Toy,
        ["cart_wheel"] = WorkWheels.Cart,
        ["doughnut"] = FancyWheels.Doughnut,
        ["chair_caster"] = WorkWheels.Caster,
        ["life_ring"] = FancyWheels.LifeRing,
        ["steel_gear"] = WorkWheels.Gear,
        ["tractor_tyre"] = Tyres.Tractor,
        ["coin_wheel"] = FancyWheels.Coin,
    };

    public static void AddTo(Catalog catalog)
    {
        foreach (var scene in Lineup.Scenes)
            catalog.Prefab($"wheels.{scene.Wheel}", () => ForMounting(scene.Wheel));
    }

    /// <summary>At its true size, centred on the origin, with its axle along x.</summary>
    public static SceneObject Build(string name)
    {
        var wheel = Template.New(name);
        foreach (var (index, part) in Models[name]().Index())
            wheel.AddModel($"Part{index}", part.Shape.Turn(z: 90), part.Finish).AddComponent<RenderVis>();
        return wheel;
    }

    /// <summary>The shape and its mirror image on the wheel's other face.</summary>
    internal static Shape OnBothFaces(this Shape shape) => shape + shape.Scale(1, -1, 1);

    /// <summary>Lays an outline on the wheel's face, as a slab of that thickness around y = 0.</summary>
    internal static Shape Slab(Profile outline, float thickness, float bevel = 0, int steps = 1) =>
        Shapes.Extrude(outline, thickness, bevel, steps).Turn(x: 90);

    /// <summary>Spins the profile of one face, from the tread inward, into both.</summary>
    internal static Shape Turned(Profile face, int sides = 48) =>
        Shapes.Lathe(new Profile(face.Scale(1, -1).Points.Reverse()) + face, sides);

    // The vehicle shrinks the wheel that it mounts, and spins it about z.
    private static SceneObject ForMounting(string name)
    {
        var wheel = Build(name);
        foreach (var part in wheel.Transform.Children)
        {
            part.LocalRotation = Rotation.Euler(0, -90, 0);
            part.LocalScale = new Vector3(1 / PlayerManager.WheelScale);
        }

        return wheel;
    }
}
