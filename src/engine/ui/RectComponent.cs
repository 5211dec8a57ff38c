namespace Crunchway.Engine;

/// <summary>A component for an object whose transform is a rectangle.</summary>
public abstract class RectComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
