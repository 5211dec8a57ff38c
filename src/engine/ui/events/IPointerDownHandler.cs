/*
 * Hears of presses on its object, or beneath it where nothing nearer responds.
 */
namespace Crunchway.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
