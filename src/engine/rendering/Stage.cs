/*
 * Registers what enabled components offer for drawing, and works out which renderers any camera
 * sees. The components add and remove themselves in OnEnable and OnDisable.
 */
namespace Crunchway.Engine;

/// <summary>Everything that is there to be drawn, or to draw with.</summary>
internal sealed class Stage
{
    private readonly List<(int Mask, Frustum Frustum)> _views = [];

    public Roster<Renderer> Renderers { get; } = new();

    public List<Camera> Cameras { get; } = [];

    public Projector? Projector { get; set; }

    public Lighting? Lighting { get; set; }

    public void UpdateVisibility()
    {
        // Copying the views first computes each frustum once, and lets a visibility message switch
        // cameras without disturbing the loop over views.
        _views.Clear();
        foreach (var camera in Cameras)
            _views.Add((camera.CullingMask, camera.Frustum));

        foreach (var renderer in Renderers)
            renderer.SetVisible(IsSeen(renderer.SceneObject.Layer, renderer.Bounds));
    }

    private bool IsSeen(int layer, Bounds bounds)
    {
        foreach (var (mask, frustum) in _views)
        {
            if (Layers.Contains(mask, layer) && frustum.Intersects(bounds))
                return true;
        }
        return false;
    }
}
