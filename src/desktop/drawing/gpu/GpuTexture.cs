using System.Buffers;
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Holds its colours multiplied by their alpha, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(GL gl) : GpuCopy<Texture>
{
    // Leans to the larger mipmap: icons stay crisp and the road keeps its grain at a slant.
    private const float Sharpening = -0.45f;

    private readonly uint _handle = gl.GenTexture();

    public override void Upload(Texture texture)
    {
        var pixels = ArrayPool<Color32>.Shared.Rent(texture.Pixels.Length);
        for (var i = 0; i < texture.Pixels.Length; i++)
            pixels[i] = Premultiplied(texture.Pixels[i]);

        Bind();
        fixed (Color32* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        ArrayPool<Color32>.Shared.Return(pixels);

        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Only what stretches into the distance would show a seam between two mipmaps, and blending them costs double.
        if (texture.Repeats)
            gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        else
            gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _handle);

    public override void Dispose() => gl.DeleteTexture(_handle);

    private static Color32 Premultiplied(Color32 c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);
}
