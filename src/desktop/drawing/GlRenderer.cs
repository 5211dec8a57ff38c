/*
 * Draws a frame in a fixed order: shadow maps first, then the world into an off-screen target,
 * then that picture and the canvas into Destination. Resize sets the letterbox that places the
 * picture, and the target is made again when the box's size has changed. The painters share the
 * mesh and texture caches, which are told of the frame's end after the last draw. OpenGL's state
 * is shared as well, so a step that changes it must leave what the next one expects.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Draws the engine's frames with OpenGL 3.3. All that it makes lives and dies with the context.</summary>
public sealed class GlRenderer : IRenderer
{
    private static readonly Color Bars = Color.Hex(0x2B2D42);

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<Texture, ShadowMap> _shadowMaps;
    private readonly PassPainter _passes;
    private readonly CanvasPainter _canvas;
    private readonly ShaderProgram _smoothing;
    private SmoothTarget? _world;
    private Letterbox _box;

    public GlRenderer(GL gl, PixelSize size)
    {
        _gl = gl;
        var blur = new ShaderProgram(gl, "blur");
        _smoothing = new ShaderProgram(gl, "smooth");
        _meshes = new(() => new GpuMesh(gl));
        _textures = new(() => new GpuTexture(gl));
        _shadowMaps = new(() => new ShadowMap(gl, blur));
        _passes = new PassPainter(gl, _meshes, _textures);
        _canvas = new CanvasPainter(gl, _textures);
        // Sets the box, which PixelScale and Draw read.
        Resize(size);

        // Expects colours already multiplied by their alpha: half-opaque white is 0.5 in all four
        // channels.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public float PixelScale => _box.Scale;

    /// <summary>The framebuffer that gets the picture; 0 is the window.</summary>
    internal uint Destination { get; init; }

    public void Resize(PixelSize size) => _box = Letterbox.Within(size);

    public void Draw(Frame frame)
    {
        DrawShadows(frame);
        var world = DrawWorld(frame);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Destination);
        _gl.Viewport(_box.X, _box.Y, (uint)_box.Size.Width, (uint)_box.Size.Height);
        // The resolved world covers just the box, so the window is cleared when bars show around
        // it or when there is no world.
        if (_box.HasBars || world is null)
            _gl.ClearTo(Bars);
        if (world is null && frame.Backdrop.Draws.Count > 0)
            _canvas.Draw(frame.Backdrop, _box);
        world?.Resolve(_box.X, _box.Y);
        _canvas.Draw(frame.Canvas, _box);

        _meshes.EndFrame();
        _textures.EndFrame();
        _shadowMaps.EndFrame();
    }

    private void DrawShadows(Frame frame)
    {
        foreach (var pass in frame.Passes)
        {
            if (pass.Camera.TargetTexture is not { } target)
                continue;

            var map = _shadowMaps[target];
            map.BeginDrawing();
            _gl.ClearTo(pass.Camera.BackgroundColor);
            _passes.Draw(frame, pass);
            map.Soften();
        }

        if (frame.Shadow is not { } shadow)
            return;

        var cast = _shadowMaps[shadow.Texture];
        // The map stays bound on its own unit for the world's passes. Unit 0 is made active again
        // because later texture binds act on the active unit.
        _gl.ActiveTexture(TextureUnit.Texture0 + PassPainter.ShadowUnit);
        cast.Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Null when no camera draws to the screen.</summary>
    private SmoothTarget? DrawWorld(Frame frame)
    {
        SmoothTarget? world = null;
        foreach (var pass in frame.Passes)
        {
            var camera = pass.Camera;
            // Cameras with a target were drawn by DrawShadows. One that neither clears nor draws
            // is skipped, so that it alone does not bring up a world and hide the plain backdrop
            // path.
            if (camera.TargetTexture is not null || (!camera.ClearsColor && pass.Calls.Count == 0))
                continue;

            var isFirst = world is null;
            world ??= BeginWorld();
            // The target still holds the last frame, so the first pass clears the colour whatever
            // its camera says. A later camera that keeps the colour clears depth alone and draws
            // over the picture so far.
            if (isFirst || camera.ClearsColor)
                _gl.ClearTo(camera.BackgroundColor, ClearBufferMask.DepthBufferBit);
            else
                _gl.Clear(ClearBufferMask.DepthBufferBit);
            // Goes in after the clear and before the meshes, to lie under them. The target is only
            // as large as the box, so the box's offset in the window is dropped.
            if (isFirst && frame.Backdrop.Draws.Count > 0)
                _canvas.Draw(frame.Backdrop, _box with { X = 0, Y = 0 });
            _passes.Draw(frame, pass);
        }
        return world;
    }

    private SmoothTarget BeginWorld()
    {
        // With no target yet the left side is null, which differs from any size, so the first call
        // makes one.
        if (_world?.Size != _box.Size)
        {
            _world?.Dispose();
            _world = new SmoothTarget(_gl, _smoothing, _box.Size);
        }
        _world.BeginDrawing();
        return _world;
    }
}
