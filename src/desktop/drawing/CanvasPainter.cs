/*
 * Uploads the vertices of a whole CanvasBatch at once, then draws its pieces in order, each with
 * its own texture, shader variant and clip. The constructor records the vertex layout that Draw
 * binds again. Draw relies on its caller to have bound the framebuffer and set the viewport to the
 * box, and it leaves blending and the scissor test off.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

/// <summary>Draws the screens over the finished picture of the world, and backdrops under it.</summary>
internal sealed unsafe class CanvasPainter
{
    /// <summary>
    /// Puts the origin at the bottom left, with y upward, as OpenGL's viewport and scissor have it.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, 0, 1);

    private readonly GL _gl;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly ShaderVariants _shaders;
    private readonly uint _layout;
    private readonly uint _vertices;

    public CanvasPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (_gl, _textures, _shaders) = (gl, textures, new ShaderVariants(gl, "unlit"));
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        // Both must be bound before Describe, which ties the attributes of this layout to the
        // buffer bound at that moment.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The offsets are 0, 8 and 16 bytes, and must match the order of the fields in
        // CanvasVertex.
        Describe(VertexSlot.Position, 2, VertexAttribPointerType.Float, 0);
        Describe(VertexSlot.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector2));
        Describe(VertexSlot.Color, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector2));
    }

    public void Draw(CanvasBatch canvas, Letterbox box)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<CanvasVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(canvas.Vertices), BufferUsageARB.StreamDraw);

        // Blended without sorting, later pieces cover earlier ones, so the batch's order counts.
        foreach (var draw in canvas.Draws)
        {
            if (draw.Texture is { } texture)
                _textures[texture].Bind();
            var program = _shaders[
                (draw.Texture is null ? 0 : ShaderFeatures.Textured) | (draw.IsGray ? ShaderFeatures.Gray : 0)];
            program.Use();
            program.Set("toClip", ScreenToClip);
            program.Set("tint", Color.White);

            ClipTo(draw.Clip, box);
            _gl.Enable(EnableCap.Blend);
            _gl.DrawArrays(PrimitiveType.Triangles, draw.First, (uint)draw.Count);
        }
        // The scissor test also limits clears, so left on it would crop the next one.
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Rounds the edges and not the size, so that adjoining clips share an edge. At 0.5 pixels a
    /// unit, a clip from 10 to 30 covers pixels 5 to 15, counted from the box's corner.
    /// </summary>
    private void ClipTo(Rect clip, Letterbox box)
    {
        var toPixels = new Vector2(box.Size.Width, box.Size.Height) / Screen.Size;
        var shown = clip.Intersect(Rect.Between(Vector2.Zero, Screen.Size));
        var (min, max) = (Vector2.Round(shown.Min * toPixels), Vector2.Round(shown.Max * toPixels));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(box.X + (int)min.X, box.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>
    /// Types other than float are normalized, so a colour byte of 255 reaches the shader as 1.
    /// </summary>
    private void Describe(uint slot, int components, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(
            slot, components, type, type != VertexAttribPointerType.Float, (uint)sizeof(CanvasVertex), (void*)offset);
    }
}
