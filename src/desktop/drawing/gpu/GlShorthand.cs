/*
 * Short forms of OpenGL calls that the drawing code repeats, all acting on the state of the
 * current context.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

internal static class GlShorthand
{
    /// <summary>For the texture that is bound.</summary>
    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        // Only shrinking is set, so enlarging keeps OpenGL's default, which is linear.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void ClearTo(this GL gl, Color color, ClearBufferMask alsoClear = ClearBufferMask.None)
    {
        // Alpha is 1 whatever the colour's own, so the cleared picture is opaque.
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
    }
}
