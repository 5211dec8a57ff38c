using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Where the world is drawn, with depth and several samples to a pixel for smooth edges.</summary>
internal sealed class SmoothTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;

    public SmoothTarget(GL gl, PixelSize size)
    {
        (_gl, Size, _framebuffer) = (gl, size, gl.GenFramebuffer());
        BeginDrawing();
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public PixelSize Size { get; }

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Averages the samples into the framebuffer that is being drawn.</summary>
    public void Resolve(int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, x, y, x + Size.Width, y + Size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(target, buffer);
        _gl.RenderbufferStorageMultisample(target, Samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }
}
