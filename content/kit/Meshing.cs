/*
 * Converts between shapes, whose triangles each hold their own corners, and indexed meshes, whose
 * triangles share vertices. ToMesh merges matching corners and can store a second pose as a blend
 * shape; ShapeOf goes back, which lets the icons be drawn from finished models. AddModel puts a
 * converted shape into a scene object.
 */
namespace Crunchway.Content;

/// <summary>Turns shapes into what the engine draws.</summary>
public static class Meshing
{
    // Normals closer than about a degree share a vertex.
    private const float NormalCoarseness = 1 / 256f;

    /// <param name="blendTarget">The same triangles in another pose, which becomes the mesh's blend shape.</param>
    public static Mesh ToMesh(this Shape shape, string name, Shape? blendTarget = null)
    {
        // Corners of the two poses are paired by position in the list, and Zip would silently drop
        // the surplus of the longer one.
        if (blendTarget is not null && blendTarget.Triangles.Count != shape.Triangles.Count)
            throw new ArgumentException($"The blend shape of {name} must only move its triangles, not cut or add any.");

        Dictionary<(Spot, Spot, Spot, Spot, Color32), int> numbers = [];
        List<(Corner Still, Corner Moved)> vertices = [];
        List<int> indices = [];
        foreach (var (still, moved) in shape.Corners.Zip((blendTarget ?? shape).Corners))
        {
            // Both poses are in the key, so corners that coincide at rest but part in the blend
            // shape keep separate vertices.
            var key = (Spot.Of(still.Position), Spot.Of(still.Normal * NormalCoarseness),
                Spot.Of(moved.Position), Spot.Of(moved.Normal * NormalCoarseness), (Color32)still.Color);
            // A new corner takes the next number, a known one keeps its own: a flat,
            // single-coloured square of two triangles gives 6 indices but 4 vertices.
            if (numbers.TryAdd(key, vertices.Count))
                vertices.Add((still, moved));
            indices.Add(numbers[key]);
        }

        return new Mesh
        {
            Name = name,
            Vertices = [.. vertices.Select(vertex => vertex.Still.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Still.Normal)],
            Colors = [.. vertices.Select(vertex => (Color32)vertex.Still.Color)],
            Indices = [.. indices],
            BlendShapes = blendTarget is null ? [] : [Offsets(vertices)],
            Bounds = shape.Bounds,
        };
    }

    /// <summary>
    /// Each three indices make a triangle. A mesh without colours becomes white, which leaves the
    /// material's colour unchanged when multiplied.
    /// </summary>
    public static Shape ShapeOf(Mesh mesh) => new(mesh.Indices
        .Select(
            i => new Corner(mesh.Vertices[i], mesh.Normals[i], mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White))
        .Chunk(3)
        .Select(corners => new Triangle(corners[0], corners[1], corners[2])));

    /// <summary>A new child that shows the shape.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Shape shape, Material finish)
    {
        var model = parent.AddChild(name);
        model.AddComponent(new MeshFilter { SharedMesh = shape.ToMesh($"{parent.Transform.Root.Name}.{name}") });
        model.AddComponent(new MeshRenderer { SharedMaterial = finish });
        return model;
    }

    /// <summary>
    /// Differences from the resting pose, in the same order as the mesh's vertices.
    /// </summary>
    private static BlendShape Offsets(List<(Corner Still, Corner Moved)> vertices) => new()
    {
        VertexOffsets = [.. vertices.Select(vertex => vertex.Moved.Position - vertex.Still.Position)],
        NormalOffsets = [.. vertices.Select(vertex => vertex.Moved.Normal - vertex.Still.Normal)],
    };
}
