/*
 * Hands seven kinds of pointer event to seven public delegate fields, one to one, so that other
 * code can react to input without a component class of its own. Each interface method passes its
 * event unchanged to the field of the same purpose, and nothing is remembered between calls. The
 * fields are plain delegates and not events, so outside code can combine handlers with += or
 * replace them all with a simple assignment.
 */
namespace Crunchway.UI;

/// <summary>Passes the pointer's events on to whoever has set the matching action.</summary>
public class CustomEventHandler : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public Action<PointerEvent>? ActionDrag;
    public Action<PointerEvent>? ActionEndDrag;
    public Action<PointerEvent>? ActionPointerClick;
    public Action<PointerEvent>? ActionPointerDown;
    public Action<PointerEvent>? ActionPointerUp;
    public Action<PointerEvent>? ActionPointerEnter;
    public Action<PointerEvent>? ActionPointerExit;

    public void OnPointerClick(PointerEvent pointer) => ActionPointerClick.InvokeGracefully(pointer);

    public void OnPointerEnter(PointerEvent pointer) => ActionPointerEnter.InvokeGracefully(pointer);

    public void OnPointerExit(PointerEvent pointer) => ActionPointerExit.InvokeGracefully(pointer);

    public void OnPointerDown(PointerEvent pointer) => ActionPointerDown.InvokeGracefully(pointer);

    public void OnDrag(PointerEvent pointer) => ActionDrag.InvokeGracefully(pointer);

    public void OnPointerUp(PointerEvent pointer) => ActionPointerUp.InvokeGracefully(pointer);

    public void OnEndDrag(PointerEvent pointer) => ActionEndDrag.InvokeGracefully(pointer);
}
