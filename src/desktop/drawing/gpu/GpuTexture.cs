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
        if (texture.IsWhite)
            UploadAlpha(texture);
        else
            UploadColours(texture);

        // Only what stretches into the distance would show a seam between two mipmaps, and blending them costs double.
        if (texture.Repeats)
            gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        else
            gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _handle);

    public override void Dispose() => gl.DeleteTexture(_handle);

    private void UploadColours(Texture texture)
    {
        // A stored picture's own pixels become the mipmaps, so that no copy of them stays behind in a pool.
        var taken = texture.TakePixels();
        var pixels = taken ?? ArrayPool<Color32>.Shared.Rent(texture.Pixels.Length);
        Premultiply(taken ?? texture.Pixels, pixels);
        UploadMipmaps<uint, MeanOfColours>(
            MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan()), texture, InternalFormat.Rgba8, PixelFormat.Rgba);
        if (taken is null)
            ArrayPool<Color32>.Shared.Return(pixels);
    }

    /// <summary>
    /// A quarter of the memory and of the work, for the glyphs, which change often. Every channel reads the alpha,
    /// which is white with its alpha multiplied in.
    /// </summary>
    private void UploadAlpha(Texture texture)
    {
        var pixels = texture.Pixels;
        var alphas = ArrayPool<byte>.Shared.Rent(pixels.Length);
        TakeAlphas(pixels, alphas);

        // Rows of single bytes need not start on a word.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        UploadMipmaps<byte, MeanOfBytes>(alphas, texture, InternalFormat.R8, PixelFormat.Red);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        ArrayPool<byte>.Shared.Return(alphas);

        var red = (int)GLEnum.Red;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [red, red, red, red]);
    }

    private void UploadMipmaps<TPixel, TMean>(Span<TPixel> pixels, Texture texture, InternalFormat inside,
        PixelFormat given)
        where TPixel : unmanaged
        where TMean : IMeanOfFour<TPixel>
    {
        var size = new PixelSize(texture.Width, texture.Height);
        for (var level = 0; level <= BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)); level++)
        {
            if (level > 0)
                size = Halve<TPixel, TMean>(pixels, size);
            gl.TexImage2D<TPixel>(TextureTarget.Texture2D, level, inside, (uint)size.Width, (uint)size.Height, 0,
                given, PixelType.UnsignedByte, pixels);
        }
    }

    // Optimised from its first call: it runs too seldom to be compiled again, and unoptimised it took 7 ms.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void TakeAlphas(ReadOnlySpan<Color32> pixels, Span<byte> alphas)
    {
        for (var i = 0; i < pixels.Length; i++)
            alphas[i] = pixels[i].A;
    }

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
    private static PixelSize Halve<TPixel, TMean>(Span<TPixel> pixels, PixelSize size)
        where TMean : IMeanOfFour<TPixel>
    {
        var (width, height) = (Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2));
        var (right, down) = (size.Width > 1 ? 1 : 0, size.Height > 1 ? size.Width : 0);
        var (across, along) = (size.Width > 1 ? 2 : 0, size.Height > 1 ? 2 * size.Width : 0);
        for (var (y, row) = (0, 0); y < height; y++, row += along)
        {
            for (var (x, from) = (0, row); x < width; x++, from += across)
            {
                pixels[y * width + x] =
                    TMean.Of(pixels[from], pixels[from + right], pixels[from + down], pixels[from + down + right]);
            }
        }
        return new PixelSize(width, height);
    }

    private interface IMeanOfFour<TPixel>
    {
        static abstract TPixel Of(TPixel a, TPixel b, TPixel c, TPixel d);
    }

    private readonly struct MeanOfBytes : IMeanOfFour<byte>
    {
        public static byte Of(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
    }

    // Two channels at a time, each with an empty byte above it to hold the sum.
    private readonly struct MeanOfColours : IMeanOfFour<uint>
    {
        private const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;

        public static uint Of(uint a, uint b, uint c, uint d)
        {
            var low = ((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2;
            var high = ((a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther)
                + Rounding) >> 2;
            return (low & EveryOther) | (high & EveryOther) << 8;
        }
    }
}
