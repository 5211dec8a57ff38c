namespace Crunchway.Content;

/// <summary>How the run is seen: the camera's place beside the vehicle, the sun and the shadows.</summary>
internal static class Filming
{
    // The camera stands ahead of the wheel, this far round toward -x and this far above it, in degrees. From there
    // the road ahead runs down to the left, clear of the buttons on the right, and low enough that an obstacle coming
    // up it from where it was spawned passes above the hint and the cards. A long lens keeps the obstacles near the
    // camera from swelling out of the picture.
    private const float Bearing = -30;
    private const float Elevation = 11;
    private const float Distance = 12;
    private const float FieldOfView = 19;

    // A little beside and ahead of the point where the wheel meets an obstacle, which puts that point just above the
    // middle, so that the road ahead has room below it.
    public static readonly Vector3 Aim = new(0.14f, 0.05f, 0.49f);
    public static readonly Vector3 Eye = Aim + Rotation.Euler(-Elevation, Bearing, 0).Rotate(Vector3.UnitZ) * Distance;

    /// <summary>High over the camera's right shoulder, so that shadows fall where they can be seen.</summary>
    public static readonly Vector3 SunAngles = new(64, 121, 0);

    public static readonly Vector3 SunDirection = Rotation.Euler(SunAngles).Rotate(Vector3.UnitZ);

    public static SceneObject MainCamera()
    {
        // The road fades out before the spent obstacles behind the wheel are taken away.
        const float hazeEnd = Distance + 6.5f;
        var camera = Template.New("MainCamera");
        camera.AddComponent(new Camera
        {
            FieldOfView = FieldOfView,
            NearClip = 1,
            FarClip = hazeEnd + 1,
            BackgroundColor = Palette.Sky,
            CullingMask = ~Layers.Mask(Layers.UI),
        });
        camera.AddComponent(new Lighting
        {
            SunDirection = SunDirection,
            Sun = new Color(0.45f, 0.42f, 0.35f),
            Sky = new Color(0.66f, 0.68f, 0.73f),
            Ground = new Color(0.68f, 0.62f, 0.57f),
            Haze = Palette.Sky,
            HazeStart = Distance + 2,
            HazeEnd = hazeEnd,
        });
        var shake = camera.AddComponent(new Shakeable { masterSpeed = 45, masterSize = 0.26f, shakeDuration = 0.6f });
        camera.AddComponent(new CameraFollow { _followLerp = 14, _lookAtLerp = 14, _shakable = shake });
        return camera;
    }

    // Just large enough for what is in the picture: without a graphics card every texel has its price.
    public static SceneObject Shadow()
    {
        const float depth = 6;
        var shadow = Template.New("WheelShadowProjector");
        shadow.AddComponent(new Projector
        {
            NearClip = ProjectorShadow.Distance - depth,
            FarClip = ProjectorShadow.Distance + depth,
            Material = new Material { Name = "shadow", Color = new Color(0.5f, 0.42f, 0.55f, 0.7f) },
        });
        shadow.AddComponent(new ProjectorShadow
        {
            mProjectorSize = 3.2f,
            mRenderTexSize = 512,
            mLayerCaster = ~Layers.Mask(GameLayers.Ground, Layers.UI),
            mLayerIgnoreReceiver = ~Layers.Mask(GameLayers.Ground),
        });
        return shadow;
    }
}
