/*
 * Called when the router's hover moves onto its object.
 */
namespace Crunchway.Engine;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
