namespace Crunchway.Engine;

/// <summary>
/// Casts its material's <see cref="Shader.ShadowTexture"/> along its z axis, orthographically: where that is white,
/// lit surfaces take the material's colour as a shade, as strongly as its alpha says.
/// </summary>
public sealed class Projector : Component
{
    public float OrthographicSize = 10;
    public float NearClip = 0.1f;
    public float FarClip = 100;
    public int IgnoreLayers;
    public Material Material = null!;

    internal Matrix4x4 ViewProjection => Camera.ViewFrom(Transform)
        * Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize, 2 * OrthographicSize, NearClip, FarClip);

    protected override void OnEnable() => Runtime.Current.Stage.Projector = this;

    protected override void OnDisable() => Runtime.Current.Stage.Projector = null;
}
