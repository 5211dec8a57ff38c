namespace Crunchway.Content;

/// <summary>
/// The vertex styles deform by how deep the vertices lie in the wheel on average, which for a round thing is next to
/// nothing until it is half gone. Feelers are spare vertices, in no triangle, at the spot where the wheel first
/// arrives: with them the deformation sets in at the touch and grows steadily.
/// </summary>
internal static class Feelers
{
    private const float ShareOfVertices = 0.3f;

    /// <summary>Adds them, and returns what the wheel will measure at that crush value.</summary>
    public static (float Depth, int Outside, int All) AddTo(MeshFilter model, float firstTouch, float crushValue)
    {
        const float radius = Clearance.WheelRadius;
        var (mesh, pose) = (model.SharedMesh, model.Transform);
        AddSpare(model, new Vector3(0, radius, radius - firstTouch), ShareOfVertices);

        var axle = new Vector3(0, radius, firstTouch * crushValue);
        var depths = mesh.Vertices.Select(vertex => radius - Vector3.Distance(pose.TransformPoint(vertex), axle))
            .Where(depth => depth > 0)
            .ToList();
        return (depths.Sum(), mesh.Vertices.Length - depths.Count, mesh.Vertices.Length);
    }

    /// <summary>Adds vertices that are never drawn, as many as a share of those that there are.</summary>
    public static void AddSpare(MeshFilter model, Vector3 place, float share)
    {
        var mesh = model.SharedMesh;
        var count = (int)MathF.Ceiling(mesh.Vertices.Length * share);
        var inMesh = Vector3.Transform(place, model.Transform.WorldToLocal);
        mesh.Vertices = [.. mesh.Vertices, .. Enumerable.Repeat(inMesh, count)];
        mesh.Normals = [.. mesh.Normals, .. Enumerable.Repeat(Vector3.UnitY, count)];
        mesh.Colors = [.. mesh.Colors, .. new Color32[count]];
    }
}
