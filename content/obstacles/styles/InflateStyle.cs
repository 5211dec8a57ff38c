using Dunmarrow;

namespace Crunchway.Content;

internal sealed record InflateStyle(float Swell) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var filter = template.AddModel();
        AddBallast(filter.SharedMesh);
        return new VertexInflateCrushable
        {
            _meshFilter = filter,
            _inflationMultiplier = new Vector3(Swell),
            _shouldDisplaceSquashed = true,
            _shouldCapY = true,
            _shouldLerpOutFloor = true,
            _floorLerpOutExpo = 2,
            _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
            _squashSoundEnd = template.AddSound("Sigh", template.Obstacle.Voice.Up[0]),
            _atSquashBack = 0.4f,
            _collectionValue = template.ValueWhenGiving(0.35f),
        };
    }

    // The swell is shared out among the vertices outside the wheel, and explodes when hardly any are left. These
    // belong to no triangle and lie under the road, where the wheel never gets.
    private static void AddBallast(Mesh mesh)
    {
        var count = mesh.Vertices.Length / 2;
        mesh.Vertices = [.. mesh.Vertices, .. Enumerable.Repeat(-0.05f * Vector3.UnitY, count)];
        mesh.Normals = [.. mesh.Normals, .. Enumerable.Repeat(Vector3.UnitY, count)];
        mesh.Colors = [.. mesh.Colors, .. new Color32[count]];
    }
}
