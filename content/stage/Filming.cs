namespace Crunchway.Content;

/// <summary>How the run is seen: the camera's place beside the vehicle, the sun and the shadows.</summary>
internal static class Filming
{
    // The camera stands ahead of the wheel, this far round toward +x and this far above it, in degrees.
    private const float Bearing = 39;
    private const float Elevation = 22;
    private const float Distance = 6;
    private const float FieldOfView = 40;

    public static readonly Vector3 Aim = new(0, 0.6f, 0.24f);
    public static readonly Vector3 Eye = Aim + Rotation.Euler(-Elevation, Bearing, 0).Rotate(Vector3.UnitZ) * Distance;

    /// <summary>High over the camera's left shoulder, so that shadows fall where they can be seen.</summary>
    public static readonly Vector3 SunAngles = new(64, -112, 0);

    public static readonly Vector3 SunDirection = Rotation.Euler(SunAngles).Rotate(Vector3.UnitZ);

    public static SceneObject MainCamera()
    {
        const float hazeEnd = 19;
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
            HazeStart = 8,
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
