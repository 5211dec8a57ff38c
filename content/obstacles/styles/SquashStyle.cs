namespace Crunchway.Content;

internal sealed record SquashStyle(float Bulge) : CrushStyle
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

        var filter = template.AddModel(template.Root, "Model", model.Move(0, FloorInMesh, 0));
        filter.Transform.LocalPosition = Vector3.UnitY * -FloorInMesh;
        return new ScaleSquashCrushable
        {
            _meshFilter = filter,
            _heightSqueeze = 0.8f,
            _widthSqueeze = Bulge,
            _collectionValue = template.ValueWhenGiving(0.42f),
        };
    }

    public override float Reach(Shape model) => MathF.Sqrt(
        MathF.Pow(Clearance.WheelRadius + Margin, 2) - MathF.Pow(Clearance.WheelRadius - base.Reach(model), 2));
}
