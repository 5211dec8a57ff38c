using Dunmarrow;

namespace Crunchway.Content;

internal sealed record CrumpleStyle(float Swell) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template) => new VertexCripleCrushable
    {
        _meshFilter = template.AddModel(),
        _inflationMultiplier = new Vector3(Swell, 0, Swell),
        _squashOffset = 0,
        _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
        _squashSoundEnd = template.AddSound("Rustle", template.Obstacle.Voice.Up[0]),
        _atSquashBack = 0.4f,
        _collectionValue = template.ValueWhenGiving(0.35f),
    };
}
