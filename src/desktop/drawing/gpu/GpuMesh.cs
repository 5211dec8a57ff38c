/*
 * Holds one mesh in a vertex array with a vertex buffer and an index buffer, plus a thinned index
 * buffer made when a shadow first needs it. Upload must come before either way of drawing, and
 * GpuCache sees to that. Both index buffers point into the same vertices, so moving those changes
 * the full and the rough shape together.
 */
using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

internal sealed unsafe class GpuMesh(GL gl) : GpuCopy<Mesh>
{
    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private int[]? _uploadedIndices;
    private (uint Buffer, int Count)? _rough;
    private bool _hasColors;

    public override void Upload(Mesh mesh)
    {
        const int bytesPerVertex = (3 + 3 + 2) * sizeof(float) + 4;
        // Version is still null during the first upload. A mesh that comes back has changed, so it
        // is likely to change again.
        var usage = Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Reserves room for every attribute, and Append then fills it one whole array after
        // another. With 100 vertices the normals start at byte 1200, the uvs at 2400 and the
        // colours at 3200, of 3600.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.Vertices.Length * bytesPerVertex), null, usage);

        nint offset = 0;
        Append(VertexSlot.Position, mesh.Vertices, 3, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Normal, mesh.Normals, 3, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Uv, mesh.Uvs, 2, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Color, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte, ref offset);
        _hasColors = mesh.Colors.Length > 0;
        // Compares the arrays themselves, not their contents: indices edited in place would not be
        // uploaded. While the array stays the same, the rough indices stay too.
        if (mesh.Indices == _uploadedIndices)
            return;

        Fill(_indices, _uploadedIndices = mesh.Indices);
        DropRough();
    }

    public void Draw(int indexCount) => Draw(_indices, indexCount);

    /// <summary>With far fewer triangles, which is enough for a shadow.</summary>
    public void DrawRoughly(Mesh mesh)
    {
        if (_rough is null)
        {
            var indices = RoughShape.IndicesOf(mesh);
            _rough = (gl.GenBuffer(), indices.Length);
            Fill(_rough.Value.Buffer, indices);
        }
        Draw(_rough.Value.Buffer, _rough.Value.Count);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
        DropRough();
    }

    private void DropRough()
    {
        // OpenGL ignores the deletion of buffer 0.
        gl.DeleteBuffer(_rough?.Buffer ?? 0);
        _rough = null;
    }

    private void Fill(uint buffer, ReadOnlySpan<int> indices)
    {
        Bind(buffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void Draw(uint indices, int count)
    {
        Bind(indices);
        // With the colour array off, the shader reads this one value for all vertices, here white.
        if (!_hasColors)
            gl.VertexAttrib4(VertexSlot.Color, 1f, 1f, 1f, 1f);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
    }

    private void Bind(uint indices)
    {
        // The index buffer's binding is stored in the bound vertex array, so the layout has to
        // come first.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    private void Append<T>(uint slot, T[] values, int components, VertexAttribPointerType type, ref nint offset)
        where T : unmanaged
    {
        if (values.Length == 0)
        {
            // A mesh may lose an attribute between uploads, and a slot left on would read stale
            // offsets.
            gl.DisableVertexAttribArray(slot);
            return;
        }

        gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values);
        gl.EnableVertexAttribArray(slot);
        // Bytes are normalized, so 255 reaches the shader as 1. A stride of 0 means tightly
        // packed.
        gl.VertexAttribPointer(slot, components, type, type != VertexAttribPointerType.Float, 0, (void*)offset);
        offset += values.Length * sizeof(T);
    }
}
