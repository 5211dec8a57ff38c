namespace Crunchway.Content;

/// <summary>Rigs an obstacle's template for one kind of crushable.</summary>
internal abstract record CrushStyle
{
    /// <summary>
    /// Adds the objects that the style needs and returns its component, with the collection value set.
    /// </summary>
    public abstract BaseCrushable Rig(ObstacleTemplate template);

    /// <summary>The collision distance that the crushable will report for this model.</summary>
    public virtual float Reach(Shape model) => model.Bounds.Extents.Length();
}
