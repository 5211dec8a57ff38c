namespace Crunchway.Engine;

/// <summary>Looks along its z axis. Cameras draw in order of <see cref="Depth"/>, under the canvases.</summary>
public sealed class Camera : Component
{
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public float Depth;
    public int CullingMask = Layers.Everything;

    /// <summary>Without it, the camera draws over what the cameras before it have drawn.</summary>
    public bool ClearsColor = true;

    public Color BackgroundColor = Color.Black;
    public RenderTexture? TargetTexture;

    /// <summary>Draws everything that the camera sees with this material instead of its own.</summary>
    public Material? Replacement;

    /// <summary>Drawn after what the camera sees by itself.</summary>
    public List<CommandBuffer> CommandBuffers { get; } = [];

    public Matrix4x4 View => ViewFrom(Transform);

    /// <summary>Maps the depths between the clip planes to 0..1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Deg2Rad, Aspect, NearClip, FarClip);

    public Frustum Frustum => new(View * Projection);

    private float Aspect =>
        TargetTexture is { } target ? (float)target.Width / target.Height : (float)Screen.Width / Screen.Height;

    internal static Matrix4x4 ViewFrom(Transform eye) =>
        Matrix4x4.CreateLookToLeftHanded(eye.Position, eye.Forward, eye.Up);

    protected override void OnEnable() => Runtime.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Cameras.Remove(this);
}
