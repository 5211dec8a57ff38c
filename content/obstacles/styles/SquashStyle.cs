namespace Crunchway.Content;

/// <param name="Bulge">By what share it has widened when it gives.</param>
/// <param name="Sink">By what share of its height it has sunk when it gives.</param>
internal sealed record SquashStyle(float Bulge, float Sink) : CrushStyle
{
    // The squash presses toward this level of the mesh, which must therefore lie on the road.
    private const float FloorInMesh = -0.5f;

    // The crushable's own allowance in working out its collision distance.
    private const float Margin = 0.15f;

    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        var model = template.Obstacle.Model;
        if (model.Bounds.Extents.Length() > ScaleSquashCrushable.MaxExtent)
            throw new InvalidOperationException(
                $"{template.Obstacle.Name} is too large to squash: the wheel would never reach it.");

        var giving = template.ValueWhenGiving(0.5f);
        return new ScaleSquashCrushable
        {
            _meshFilter = template.AddModel(pivot: Vector3.UnitY * -FloorInMesh),
            _heightSqueeze = Sink / (1 + giving),
            _widthSqueeze = Bulge / (1 + giving),
            _collectionValue = giving,
        };
    }

    // The crushable measures its model once, in its first frame, when that has only begun to grow.
    public override float Reach(Shape model) => MathF.Sqrt(MathF.Pow(Clearance.WheelRadius + Margin, 2)
        - MathF.Pow(Clearance.WheelRadius - base.Reach(model) * ObstacleTemplate.ArrivalScale, 2));
}
