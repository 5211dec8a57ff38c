namespace Crunchway.UI;

/// <summary>Scrolls a repeating picture sideways, at a pace of its own.</summary>
public sealed class RawImageWidget : Component
{
    public RawImage rimgBg = null!;
    public float speedUp = 1;

    [Stored] internal bool _isPause = true;

    public void Move(float x) => rimgBg.UvRect = rimgBg.UvRect with { X = rimgBg.UvRect.X + speedUp * x };
}
