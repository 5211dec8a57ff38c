namespace Crunchway.Content;

/// <summary>The bare vehicle: what the wheel, the car body, the shadow and the camera are hung on.</summary>
internal static class Vehicle
{
    /// <summary>The first obstacle stands at about 2, which from here is under three seconds away.</summary>
    private const float StartZ = 0.85f;

    /// <summary>Well past where the road leaves the picture, even with the camera trailing at top speed.</summary>
    private const float RecycleBehind = 8;

    public static SceneObject Build()
    {
        var vehicle = StageSet.AtOrigin("parent");
        vehicle.Transform.LocalPosition += Vector3.UnitZ * StartZ;
        vehicle.Layer = GameLayers.CrushTrigger;

        // No rigid body here: it would hear the recycle trigger's contacts too, and take a spent bomb for a hit.
        var wheelCollider = new SphereCollider { Radius = Wheels.Radius, Center = Vector3.UnitY * Wheels.Radius };
        vehicle.AddComponent(wheelCollider);
        vehicle.AddComponent(new Player
        {
            MinSpeed = 0.2f,
            ClickSpeed1 = 0.35f,
            ClickSpeed2 = 0.45f,
            wheelQuad = 4 * Wheels.Radius,
            _defuleHeight = 0,

            // Wheel and body are mounted upside down and back to front; these turns set them right.
            wheelParent = Turned(vehicle.AddChild("WheelParent"), -90),
            BodyParent = Turned(vehicle.AddChild("BodyParent"), 180),
            camFollowObj = vehicle.AddChild("CameraPivot", Filming.Eye).Transform,
            camLookAtObj = vehicle.AddChild("CameraAim", Filming.Aim).Transform,
            ShadowsPos = -Filming.SunDirection * ProjectorShadow.Distance,
            ShadowsRotate = Filming.SunAngles,
            colliderList = wheelCollider,
        });

        var recycler = vehicle.AddChild("Recycler", -Vector3.UnitZ * RecycleBehind);
        recycler.Layer = Layers.Default;
        recycler.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 20, 1) });
        recycler.AddComponent<EndlessRecycleTrigger>();
        return vehicle;
    }

    private static Transform Turned(SceneObject mount, float degrees)
    {
        mount.Transform.LocalRotation = Rotation.Euler(0, degrees, 0);
        return mount.Transform;
    }
}
