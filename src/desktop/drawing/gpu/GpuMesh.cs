using Silk.NET.OpenGL;

namespace Crunchway.Desktop;

internal sealed unsafe class GpuMesh(GL gl) : GpuCopy<Mesh>
{
    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private uint _indexCount;
    private bool _hasColors;

    public override void Upload(Mesh mesh)
    {
        const int bytesPerVertex = (3 + 3 + 2) * sizeof(float) + 4;
        var usage = Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.Vertices.Length * bytesPerVertex), null, usage);

        nint offset = 0;
        Append(VertexSlot.Position, mesh.Vertices, 3, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Normal, mesh.Normals, 3, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Uv, mesh.Uvs, 2, VertexAttribPointerType.Float, ref offset);
        Append(VertexSlot.Color, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte, ref offset);
        _hasColors = mesh.Colors.Length > 0;

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        _indexCount = (uint)mesh.Indices.Length;
    }

    public void Draw()
    {
        gl.BindVertexArray(_layout);
        if (!_hasColors)
            gl.VertexAttrib4(VertexSlot.Color, 1f, 1f, 1f, 1f);
        gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private void Append<T>(uint slot, T[] values, int components, VertexAttribPointerType type, ref nint offset)
        where T : unmanaged
    {
        if (values.Length == 0)
        {
            gl.DisableVertexAttribArray(slot);
            return;
        }

        gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values);
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, components, type, type != VertexAttribPointerType.Float, 0, (void*)offset);
        offset += values.Length * sizeof(T);
    }
}
