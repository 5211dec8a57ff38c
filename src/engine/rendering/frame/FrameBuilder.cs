namespace Crunchway.Engine;

/// <summary>Turns the stage into a <see cref="Frame"/>: culls for each camera and puts the calls in order.</summary>
internal sealed class FrameBuilder(CanvasBatcher canvasBatcher)
{
    // Things are often hidden by shrinking them, and a speck of a pixel or two costs as many triangles as ever.
    private const float SpeckExtent = 0.015f;

    private readonly Frame _frame = new();
    private readonly List<RenderPass> _passes = [];

    public Frame Build(Stage stage, float pixelScale)
    {
        _frame.Lighting = stage.Lighting ?? _frame.Lighting;
        var projector = stage.Projector;
        _frame.Shadow = projector?.Material.GetTexture(Shader.ShadowTexture) is { } map
            ? new ShadowProjection(map, projector.ViewProjection, projector.Material.Color)
            : null;

        stage.Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        _frame.Passes.Clear();
        foreach (var camera in stage.Cameras)
        {
            if (_passes.Count == _frame.Passes.Count)
                _passes.Add(new RenderPass());
            _frame.Passes.Add(Fill(_passes[_frame.Passes.Count], camera, stage));
        }

        canvasBatcher.Fill(_frame.Backdrop, _frame.Canvas, pixelScale);
        return _frame;
    }

    private static RenderPass Fill(RenderPass pass, Camera camera, Stage stage)
    {
        pass.Camera = camera;
        pass.Calls.Clear();
        var (frustum, eye) = (camera.Frustum, camera.Transform.Position);
        foreach (var renderer in stage.Renderers)
        {
            var (layer, bounds) = (renderer.SceneObject.Layer, renderer.Bounds);
            if (!Layers.Contains(camera.CullingMask, layer) || IsSpeck(bounds) || !frustum.Intersects(bounds)
                || renderer.Prepare(camera) is not { } call)
                continue;

            var shown = call with
            {
                Material = camera.Replacement ?? call.Material,
                ReceivesShadow = stage.Projector is { } projector && !Layers.Contains(projector.IgnoreLayers, layer),
                SortingOrder = renderer.SortingOrder,
            };
            pass.Calls.Add(shown with { Distance = DistanceOf(shown, bounds, eye) });
        }
        pass.Calls.Sort(DrawingOrder);

        foreach (var buffer in camera.CommandBuffers)
        {
            foreach (var (renderer, material) in buffer.Commands)
            {
                if (renderer.IsRunning && !IsSpeck(renderer.Bounds) && renderer.Prepare(camera) is { } call)
                    pass.Calls.Add(call with { Material = material });
            }
        }
        return pass;
    }

    // Solid things go nearest first, so that the depth test spares the pixels that they hide, and their far side
    // counts: the ground lies under everything, and by its centre it would often come first and be painted over.
    // See-through things blend over what lies behind them, which their centres order well enough.
    private static float DistanceOf(in DrawCall call, Bounds bounds, Vector3 eye) =>
        Vector3.Distance(eye, bounds.Center) + (call.IsBlended ? 0 : bounds.Extents.Length());

    private static bool IsSpeck(Bounds bounds) => bounds.Extents.Length() < SpeckExtent;

    private static int DrawingOrder(DrawCall a, DrawCall b)
    {
        if (a.IsBlended != b.IsBlended)
            return a.IsBlended ? 1 : -1;
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.IsBlended ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
    }
}
