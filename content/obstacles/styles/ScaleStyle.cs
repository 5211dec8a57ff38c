namespace Crunchway.Content;

/// <param name="Lead">
/// How far ahead of the touch it starts to sink. Flattened in step with the wheel's way in, a thing stands proud of
/// the tread's curve; starting a little early takes it lower under the wheel.
/// </param>
internal sealed record ScaleStyle(float Lead = 0) : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        template.AddModel();
        return new ScaleCrushable { _collectionValue = template.ValueWhenGiving(0.55f) };
    }

    // The crush radius makes up the difference, and so it reaches that much farther.
    public override float Reach(Shape model) => base.Reach(model) - Lead;
}
