/*
 * Pairs a texture with a framebuffer that draws into it. BeginDrawing directs drawing to it, and
 * Bind lets a shader sample the result.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>A texture to draw into, without depth.</summary>
internal sealed class DrawableTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _texture;

    public unsafe DrawableTexture(GL gl, PixelSize size, InternalFormat format)
    {
        (_gl, Size, _texture, Framebuffer) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        Bind();
        // Null reserves the memory without filling it, hence the clear below.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);

        // The framebuffer stays bound after the constructor, and SmoothTarget relies on that to
        // attach its depth.
        BeginDrawing();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, _texture, 0);
        gl.ClearTo(Color.Black);
    }

    public PixelSize Size { get; }

    public uint Framebuffer { get; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
