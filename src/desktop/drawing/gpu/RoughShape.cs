using System.Runtime.InteropServices;

namespace Crunchway.Desktop;

/// <summary>Thins a mesh out: one vertex stands for each cell of a grid, and triangles that collapse go.</summary>
internal static class RoughShape
{
    // Well inside a shadow's soft edge, which the blur makes about a third of a unit wide.
    private const float Cell = 0.1f;

    // Kept between meshes, since a new obstacle needs them every few frames.
    private static readonly Dictionary<Vector3, int> Outermost = [];
    private static readonly HashSet<(int, int, int)> Seen = [];
    private static readonly List<int> Indices = [];

    /// <summary>Into the mesh's own vertices, so that they follow its dents. Valid until the next call.</summary>
    public static ReadOnlySpan<int> IndicesOf(Mesh mesh)
    {
        ChooseVertices(mesh);
        Seen.Clear();
        Indices.Clear();
        Span<int> corners = stackalloc int[3];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            for (var i = 0; i < 3; i++)
                corners[i] = Outermost[CellOf(mesh.Vertices[mesh.Indices[first + i]])];
            corners.Sort();
            if (corners[0] != corners[1] && corners[1] != corners[2] && Seen.Add((corners[0], corners[1], corners[2])))
                Indices.AddRange(corners);
        }
        return CollectionsMarshal.AsSpan(Indices);
    }

    // The vertex farthest from the middle, so that the outline does not shrink.
    private static void ChooseVertices(Mesh mesh)
    {
        Outermost.Clear();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var cell = CellOf(mesh.Vertices[i]);
            if (!Outermost.TryGetValue(cell, out var chosen) || Reach(i) > Reach(chosen))
                Outermost[cell] = i;
        }

        float Reach(int vertex) => Vector3.DistanceSquared(mesh.Vertices[vertex], mesh.Bounds.Center);
    }

    private static Vector3 CellOf(Vector3 point) => Vector3.Round(point / Cell);
}
