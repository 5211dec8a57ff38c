using Dunmarrow;

namespace Crunchway.Content;

/// <summary>
/// This crushable ends with every vertex on one sphere, as smooth as a saucer. So the mesh only does the yielding, and
/// then shrinks away beneath a creased wreck, which <see cref="Obstacle.Crumples"/> leaves on the road.
/// </summary>
internal sealed record CrumpleStyle : CrushStyle
{
    private const float Swell = 3;

    public override BaseCrushable Rig(ObstacleTemplate template) => new VertexCripleCrushable
    {
        _meshFilter = template.AddModel(),
        _inflationMultiplier = new Vector3(Swell, 0, Swell),
        _squashOffset = 0,
        _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
        _squashSoundEnd = template.AddSound("Rustle", template.Obstacle.Voice.Up[0]),
        _atSquashBack = 0.4f,
        _collectionValue = template.ValueWhenGiving(0.33f),
    };
}
