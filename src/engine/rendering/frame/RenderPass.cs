namespace Crunchway.Engine;

/// <summary>What one camera draws: the opaque things from near to far, then the blended ones in their order.</summary>
public sealed class RenderPass
{
    public Camera Camera { get; internal set; } = null!;

    public List<DrawCall> Calls { get; } = [];
}
