namespace Crunchway.UI;

/// <summary>Catches touches without the cost of drawing a clear picture.</summary>
public sealed class EmptyImage : Graphic
{
    protected override void FillMesh(CanvasMesh mesh) { }
}
