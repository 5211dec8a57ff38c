namespace Crunchway.Engine;

/// <summary>One picture, described for the host. It is filled anew each frame, so nothing of it may be kept.</summary>
public sealed class Frame
{
    public List<RenderPass> Passes { get; } = [];

    public Lighting Lighting { get; internal set; } = new();

    public ShadowProjection? Shadow { get; internal set; }

    /// <summary>The canvases, drawn over the passes.</summary>
    public CanvasBatch Canvas { get; } = new();

    /// <summary>The canvases drawn under the passes, after the first camera that draws on the screen has cleared.</summary>
    public CanvasBatch Backdrop { get; } = new();
}
