using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>
/// Where the world is drawn, with depth. Its edges are smoothed as it is copied out, which software OpenGL does for
/// much less than it would ask for several samples to each pixel.
/// </summary>
internal sealed class SmoothTarget : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _smoothing;
    private readonly DrawableTexture _picture;
    private readonly uint _depth;
    private readonly uint _noVertices;

    public SmoothTarget(GL gl, ShaderProgram smoothing, PixelSize size)
    {
        (_gl, _smoothing, Size) = (gl, smoothing, size);
        _picture = new DrawableTexture(gl, size, InternalFormat.Rgba8);
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, _depth);
        _noVertices = gl.GenVertexArray();
    }

    public PixelSize Size { get; }

    public void BeginDrawing() => _picture.BeginDrawing();

    /// <summary>Into the framebuffer that is being drawn, at its corner (x, y).</summary>
    public void Resolve(int x, int y)
    {
        _picture.Bind();
        _smoothing.Use();
        _smoothing.Set("texel", new Vector2(1f / Size.Width, 1f / Size.Height));
        _smoothing.Set("origin", x, y);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _picture.Dispose();
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteVertexArray(_noVertices);
    }
}
