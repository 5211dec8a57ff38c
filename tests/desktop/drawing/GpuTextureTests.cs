/*
 * Checks on a real OpenGL context that a texture marked as white is stored with one channel and
 * still matches its full-colour twin. The same pixels are uploaded twice, with and without
 * IsWhite, and each mipmap level is read back and compared. The helpers read whichever texture is
 * bound, so Bind has to come before each group of reads.
 */
using Silk.NET.OpenGL;
using Texture = Crunchway.Engine.Texture;

namespace Crunchway.Desktop.Tests;

public sealed unsafe class GpuTextureTests
{
    [Fact]
    public void A_white_picture_keeps_its_alpha_alone_and_its_mipmaps_are_those_of_the_full_colours()
    {
        using var display = new VirtualDisplay(windowManager: false);
        // The window is to open on the virtual display, so the name must be set before the window
        // is made.
        NativeEnvironment.Set("DISPLAY", display.Name);
        using var window = new GameWindow(new PixelSize(8, 8), hidden: true);
        var gl = window.Gl;

        // Odd sides, so that every rule of halving has its turn.
        var random = new Random(7);
        var pixels = new Color32[7 * 5];
        foreach (ref var pixel in pixels.AsSpan())
            pixel = new Color32(255, 255, 255, (byte)random.Next(256));
        using var white = new GpuTexture(gl);
        white.Upload(new Texture { Width = 7, Height = 5, Pixels = pixels, IsWhite = true });
        using var coloured = new GpuTexture(gl);
        coloured.Upload(new Texture { Width = 7, Height = 5, Pixels = pixels });

        white.Bind();
        Assert.Equal(0, LevelParameter(gl, 0, GetTextureParameter.TextureGreenSize));
        // A picture of 7 by 5 halves to 3 by 2 and then to 1 by 1, so levels 0 to 2 are the whole
        // chain.
        for (var level = 0; level <= 2; level++)
        {
            white.Bind();
            var alphas = Read(gl, level, PixelFormat.Red);
            coloured.Bind();
            Assert.Equal(Read(gl, level, PixelFormat.Alpha), alphas);
            // Red must equal alpha in the coloured twin too: a white pixel with alpha 100 is
            // expected with red 100, its colour multiplied by its alpha.
            Assert.Equal(Read(gl, level, PixelFormat.Red), alphas);
        }
    }

    private static int LevelParameter(GL gl, int level, GetTextureParameter name)
    {
        gl.GetTexLevelParameter(TextureTarget.Texture2D, level, name, out int value);
        return value;
    }

    private static byte[] Read(GL gl, int level, PixelFormat channel)
    {
        var size = LevelParameter(gl, level, GetTextureParameter.TextureWidth)
            * LevelParameter(gl, level, GetTextureParameter.TextureHeight);
        var bytes = new byte[size];
        // By default OpenGL pads rows to four bytes: rows of 7 would start 8 apart and run past
        // the 35 bytes of the array.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* start = bytes)
            gl.GetTexImage(TextureTarget.Texture2D, level, channel, PixelType.UnsignedByte, start);
        return bytes;
    }
}
