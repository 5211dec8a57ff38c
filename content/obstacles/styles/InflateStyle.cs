using Dunmarrow;

namespace Crunchway.Content;

/// <param name="Swell">By what share each axis has grown when the thing gives.</param>
internal sealed record InflateStyle(Vector3 Swell) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        // It swells from its heel, and so away from the wheel and into view.
        var filter = template.AddModel(pivot: Vector3.UnitZ * template.Obstacle.Model.Bounds.Min.Z * 0.6f);

        // The swell is shared out among the vertices outside the wheel, and explodes when hardly any are left. These
        // lie under the road, where the wheel never gets.
        Feelers.AddSpare(filter, -0.05f * Vector3.UnitY, share: 0.3f);
        var giving = template.ValueWhenGiving(0.45f);
        var (depth, outside, _) = Feelers.AddTo(filter, template.FirstTouch, giving);
        return new VertexInflateCrushable
        {
            _meshFilter = filter,
            _inflationMultiplier = Swell * outside / depth,

            // What the wheel has caught lies against its tread, or the wheel would be seen to pass through it.
            _shouldDisplaceSquashed = true,
            _shouldCapY = true,
            _shouldLerpOutFloor = true,
            _floorLerpOutExpo = 2,
            _squashSound = template.AddSound("Squash", template.Obstacle.Voice.Down[0]),
            _squashSoundEnd = template.AddSound("Sigh", template.Obstacle.Voice.Up[0]),
            _atSquashBack = 0.4f,
            _collectionValue = giving,
        };
    }
}
