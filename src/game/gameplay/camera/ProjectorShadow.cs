/*
 * Renders shadow casters as seen from this object into a texture that the projector on the same
 * object casts. Start builds the texture and the camera and settles on one of two ways: a command
 * buffer that Update refills with chosen renderers, or a culling mask with a replacement material.
 * LateUpdate moves the object along with its target, and the texture is released on destruction.
 */
namespace Crunchway.Gameplay;

/// <summary>Draws the silhouettes of vehicle and obstacles as the sun sees them, for its projector to cast.</summary>
public sealed class ProjectorShadow : Component
{
    /// <summary>How far up the sun's ray from its target the projector hangs.</summary>
    public const float Distance = 50;

    private const float DrawnBeforeAllOthers = -100;

    public float mProjectorSize = 23;
    public int mRenderTexSize = 2048;
    public int mLayerCaster;
    public int mLayerIgnoreReceiver;
    public Transform? mFollowObj;

    /// <summary>Whether <see cref="RenderVis"/> marks what casts a shadow, or the caster layers do.</summary>
    public bool mUseCommandBuf = true;

    private readonly Material mReplaceMat = new() { Shader = Shader.ShadowCaster };
    private Projector mProjector = null!;
    private Camera mShadowCam = null!;
    private RenderTexture? mShadowRT;
    private CommandBuffer? mCommandBuf;

    protected override void Start()
    {
        mShadowRT = new RenderTexture { Name = "ShadowRT", Width = mRenderTexSize, Height = mRenderTexSize };
        mProjector = SceneObject.RequireComponent<Projector>();
        mProjector.OrthographicSize = mProjectorSize;
        mProjector.IgnoreLayers = mLayerIgnoreReceiver;
        mProjector.Material.SetTexture(Shader.ShadowTexture, mShadowRT);
        // The camera shares its size and clip planes with the projector, so that silhouettes land
        // where they were seen. With the command buffer its mask is 0, so it draws no layer by
        // itself and the buffered renderers alone fill the texture.
        mShadowCam = SceneObject.AddComponent(new Camera
        {
            BackgroundColor = Color.Black,
            Orthographic = true,
            OrthographicSize = mProjectorSize,
            Depth = DrawnBeforeAllOthers,
            NearClip = mProjector.NearClip,
            FarClip = mProjector.FarClip,
            TargetTexture = mShadowRT,
            CullingMask = mUseCommandBuf ? 0 : mLayerCaster,
            Replacement = mUseCommandBuf ? null : mReplaceMat,
        });
        if (mUseCommandBuf)
            mShadowCam.CommandBuffers.Add(mCommandBuf = new CommandBuffer());
    }

    protected override void Update()
    {
        if (mCommandBuf is null)
            return;

        // Commands from the frame before would otherwise pile up and draw obstacles that are gone.
        mCommandBuf.Clear();
        var frustum = mShadowCam.Frustum;
        foreach (var obstacle in CrushableController.Instance.GetCrushables())
        {
            if (obstacle.IsAlive() && obstacle is { IsExplopes: false, BoundsCollider: { } box }
                && frustum.Intersects(box.Bounds))
                Draw(mCommandBuf, obstacle.RenderVislist);
        }

        if (PlayerManager.Instance.GetCurrPlayer() is { } player && frustum.Intersects(player.colliderList.Bounds))
            Draw(mCommandBuf, player.renderVisList);
    }

    protected override void LateUpdate()
    {
        // Done after the Update step, so that movement of the target made there is already
        // included.
        if (mFollowObj is not null)
            Transform.Position = mFollowObj.Position - Distance * Transform.Forward;
    }

    protected override void OnDestroy() => mShadowRT?.Destroy();

    private void Draw(CommandBuffer buffer, ReadOnlySpan<RenderVis?> casters)
    {
        var isAnyVisible = false;
        foreach (var caster in casters)
        {
            // The flag stays set: from the first visible caster on, later ones are drawn too, even
            // unseen.
            isAnyVisible |= caster is { IsVisible: true };
            if (isAnyVisible && caster?.ModelRender is { } renderer)
                buffer.DrawRenderer(renderer, mReplaceMat);
        }
    }
}
