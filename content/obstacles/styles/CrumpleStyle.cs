using Dunmarrow;

namespace Crunchway.Content;

/// <param name="Spread">By what share it has widened when it gives.</param>
/// <param name="Fold">How far beyond its front it is doubled over toward: the farther, the faster it sinks.</param>
internal sealed record CrumpleStyle(float Spread, float Fold) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var filter = template.AddModel();

        // The mesh is driven out to its farthest vertex. One beyond the model doubles it over toward the road.
        var front = template.Obstacle.Model.Bounds.Max.Z;
        Feelers.AddSpare(filter, Vector3.UnitZ * (front + Fold), share: 0.001f);
        var giving = template.ValueWhenGiving(0.48f);
        var (depth, _, all) = Feelers.AddTo(filter, template.FirstTouch, giving);
        return new VertexCripleCrushable
        {
            _meshFilter = filter,
            _inflationMultiplier = Vector3.UnitX * Spread * all / depth,
            _squashOffset = 0,
            _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
            _squashSoundEnd = template.AddSound("Rustle", template.Obstacle.Voice.Up[0]),
            _atSquashBack = 0.4f,
            _collectionValue = giving,
        };
    }
}
