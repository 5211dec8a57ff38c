namespace Crunchway.Content;

internal sealed record ScaleStyle : CrushStyle
{
    public override BaseCrushable Rig(ObstacleTemplate template)
    {
        template.AddModel();
        return new ScaleCrushable { _collectionValue = template.ValueWhenGiving(0.55f) };
    }
}
