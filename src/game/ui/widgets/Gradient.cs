/*
 * Recolours a mesh by height in two passes: the first finds the lowest and highest vertex, the
 * second blends from bottomColor to topColor by where each vertex lies between them.
 */
using System.Runtime.InteropServices;

namespace Crunchway.UI;

/// <summary>Shades a graphic from bottom to top, in place of its own colour.</summary>
public sealed class Gradient : MeshEffect
{
    public Color32 topColor = Color.White;
    public Color32 bottomColor = Color.Black;

    public override void ModifyMesh(CanvasMesh mesh)
    {
        if (!IsRunning)
            return;

        // The span is the list's own storage, so the writes through ref below reach the mesh; the
        // list must not change its length meanwhile.
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
            (bottom, top) = (Math.Min(bottom, vertex.Position.Y), Math.Max(top, vertex.Position.Y));

        foreach (ref var vertex in vertices)
            vertex.Color = Color.Lerp(bottomColor, topColor, Maths.InverseLerp(bottom, top, vertex.Position.Y));
    }
}
