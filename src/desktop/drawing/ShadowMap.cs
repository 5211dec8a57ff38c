using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>
/// A render texture of silhouettes, and a small blurred copy of it. Blurring once here costs far less than at every
/// pixel that the shadow falls on.
/// </summary>
internal sealed class ShadowMap(GL gl, ShaderProgram blur) : GpuCopy<Texture>
{
    private const int SoftSize = 256;

    // The blur keeps no more than the soft size, and its filtered taps already blend neighbouring texels, so
    // silhouettes drawn sharper than this cost four times the pixels for each doubling and show nothing more.
    private const int SharpestSize = SoftSize;

    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly DrawableTexture _soft = new(gl, new PixelSize(SoftSize, SoftSize), InternalFormat.R8);
    private DrawableTexture _sharp = null!;

    public override void Upload(Texture texture)
    {
        _sharp?.Dispose();
        var size = new PixelSize(Math.Min(texture.Width, SharpestSize), Math.Min(texture.Height, SharpestSize));
        _sharp = new DrawableTexture(gl, size, InternalFormat.R8);
    }

    public void BeginDrawing() => _sharp.BeginDrawing();

    public void Soften()
    {
        _soft.BeginDrawing();
        _sharp.Bind();
        blur.Use();
        blur.Set("texel", 1f / SoftSize);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Flush();
    }

    public void Bind() => _soft.Bind();

    public override void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        _sharp.Dispose();
        _soft.Dispose();
    }
}
