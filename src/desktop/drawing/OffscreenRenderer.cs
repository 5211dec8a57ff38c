/*
 * Draws frames into a texture that belongs to a hidden window's OpenGL context, then reads the
 * pixels back as a bitmap or a PNG. Draw comes before Capture or SavePng, since both take whatever
 * the texture holds at that moment.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Crunchway.Desktop;

/// <summary>The renderer for tools: it draws unseen, at any size, and saves what it drew. Needs a display.</summary>
public sealed class OffscreenRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// One pixel is enough, because the window only lends its context. Field initializers run
    /// before the constructor's body, which already needs Gl.
    /// </summary>
    private readonly GameWindow _window = new(new PixelSize(1, 1), hidden: true);
    private readonly DrawableTexture _picture;
    private readonly GlRenderer _renderer;

    public OffscreenRenderer(int width = 540, int height = 960)
    {
        _picture = new DrawableTexture(_window.Gl, new PixelSize(width, height), InternalFormat.Rgba8);
        _renderer = new GlRenderer(_window.Gl, _picture.Size) { Destination = _picture.Framebuffer };
    }

    public float PixelScale => _renderer.PixelScale;

    public void Draw(Frame frame) => _renderer.Draw(frame);

    /// <summary>The last frame drawn.</summary>
    public unsafe SKBitmap Capture()
    {
        var (width, height) = _picture.Size;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _picture.Framebuffer);

        // Row by row, because OpenGL counts them from the bottom.
        for (var row = 0; row < height; row++)
        {
            // With a height of 960, bitmap row 0 is read from OpenGL's row 959.
            _window.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        }
        return bitmap;
    }

    public void SavePng(string path)
    {
        // The full path comes first, because a bare file name has an empty directory, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => _window.Dispose();
}
