using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Holds its colours multiplied by their alpha, so that filtering leaves no dark fringes.</summary>
internal sealed class GpuTexture(GL gl) : GpuCopy<Texture>
{
    // Leans to the larger mipmap: icons stay crisp and the road keeps its grain at a slant.
    private const float Sharpening = -0.45f;

    private readonly uint _handle = gl.GenTexture();

    // The mipmaps are made here, because software OpenGL takes ten times as long over them and stalls the frame.
    public override void Upload(Texture texture)
    {
        Bind();

        // A stored picture's own pixels become the mipmaps, so that no copy of them stays behind in a pool.
        var taken = texture.TakePixels();
        var pixels = taken ?? ArrayPool<Color32>.Shared.Rent(texture.Pixels.Length);
        Premultiply(taken ?? texture.Pixels, pixels);
        var size = new PixelSize(texture.Width, texture.Height);
        for (var level = 0; level <= BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)); level++)
        {
            if (level > 0)
                size = Halve(MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan()), size);
            gl.TexImage2D<Color32>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)size.Width,
                (uint)size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        if (taken is null)
            ArrayPool<Color32>.Shared.Return(pixels);

        // Only what stretches into the distance would show a seam between two mipmaps, and blending them costs double.
        if (texture.Repeats)
            gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        else
            gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _handle);

    public override void Dispose() => gl.DeleteTexture(_handle);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<Color32> straight, Span<Color32> result)
    {
        for (var i = 0; i < straight.Length; i++)
        {
            var c = straight[i];
            result[i] = c.A switch
            {
                0 => default,
                255 => c,
                _ => new Color32((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A),
            };
        }
    }

    /// <summary>
    /// Shrinks the picture in place to the next mipmap, each pixel the mean of four. Of an odd side the last pixel is
    /// left out, and of a side of one the one pixel is taken twice.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelSize Halve(Span<uint> pixels, PixelSize size)
    {
        var (width, height) = (Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2));
        var (right, down) = (size.Width > 1 ? 1 : 0, size.Height > 1 ? size.Width : 0);
        var (across, along) = (size.Width > 1 ? 2 : 0, size.Height > 1 ? 2 * size.Width : 0);
        for (var (y, row) = (0, 0); y < height; y++, row += along)
        {
            for (var (x, from) = (0, row); x < width; x++, from += across)
            {
                pixels[y * width + x] =
                    Mean(pixels[from], pixels[from + right], pixels[from + down], pixels[from + down + right]);
            }
        }
        return new PixelSize(width, height);
    }

    // Two channels at a time, each with an empty byte above it to hold the sum.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint everyOther = 0x00FF00FF, rounding = 0x00020002;
        uint Of(int shift) => ((a >> shift & everyOther) + (b >> shift & everyOther) + (c >> shift & everyOther)
            + (d >> shift & everyOther) + rounding) / 4 & everyOther;

        return Of(0) | Of(8) << 8;
    }
}
