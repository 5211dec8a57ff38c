/*
 * Called when the router's hover moves away from its object.
 */
namespace Crunchway.Engine;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
