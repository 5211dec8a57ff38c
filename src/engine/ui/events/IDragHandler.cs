/*
 * Receives the moves of a drag that began on or beneath its object.
 */
namespace Crunchway.Engine;

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
