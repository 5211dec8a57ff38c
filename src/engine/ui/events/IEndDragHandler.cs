namespace Crunchway.Engine;

/// <summary>For an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
