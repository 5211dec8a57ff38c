/*
 * Gives typed input to the focused field and pointer input to handlers in the scene. Route takes
 * the events in order; RoutePointer renews the shared pointer, finds what it hits and settles the
 * hover before it acts on the kind of event. A press fixes the targets of the drag and release
 * that follow, wherever the pointer goes, and Release clears them.
 */
using static Crunchway.Engine.InputEvent.Kinds;

namespace Crunchway.Engine;

/// <summary>
/// Hands the frame's input to the UI, event by event. Each goes to the nearest object that handles its kind, from
/// the graphic under the pointer upward, and there to every component that does.
/// </summary>
internal sealed class EventRouter(CanvasStack canvases)
{
    // Far enough that a hasty click is not taken for a drag.
    private const float DragThreshold = 24;

    private PointerEvent _pointer = new(Vector2.Zero);
    private Vector2 _pressedAt;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;

    public InputField? Focus { get; set; }

    public void Route(List<InputEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind is not (KeyDown or InputEvent.Kinds.Text))
            {
                RoutePointer(events[i]);
            }
            else if (Focus is { } field)
            {
                field.Take(events[i]);

                // What is typed into a field is no shortcut of the game's.
                events[i] = events[i] with { Key = Key.None };
            }
        }
    }

    private void RoutePointer(InputEvent input)
    {
        // The old position is read for Delta before _pointer is replaced.
        _pointer = new PointerEvent(input.Position, input.Position - _pointer.Position, input.Scroll);
        var hit = canvases.HitAt(input.Position)?.SceneObject;
        // An object with just an exit handler is hovered only if nothing from the hit upward
        // handles enter.
        Hover(Nearest<IPointerEnterHandler>(hit) ?? Nearest<IPointerExitHandler>(hit));
        switch (input.Kind)
        {
            case PointerDown:
                Press(hit);
                break;
            case PointerMove:
                Drag();
                break;
            case PointerUp:
                // The pointer may have moved since the last event. That stretch can still begin a
                // drag, and so cost the click, which is why it goes before Release.
                Drag();
                Release(hit);
                break;
            case Scroll:
                Send<IScrollHandler>(Nearest<IScrollHandler>(hit), static (to, e) => to.OnScroll(e));
                break;
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;

        Send<IPointerExitHandler>(_hovered, static (to, e) => to.OnPointerExit(e));
        _hovered = target;
        Send<IPointerEnterHandler>(_hovered, static (to, e) => to.OnPointerEnter(e));
    }

    private void Press(SceneObject? hit)
    {
        // The release of the press before may have been lost, with the window's focus.
        Release(hit: null);

        Focus = Nearest<InputField>(hit)?.GetComponent<InputField>();
        _pressedAt = _pointer.Position;
        _clickable = Nearest<IPointerClickHandler>(hit);
        // Without a down handler the click target counts as pressed, so that an up handler on it
        // still runs.
        _pressed = Nearest<IPointerDownHandler>(hit) ?? _clickable;
        _draggable = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(_pressed, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag()
    {
        if (_draggable is null || _pointer.Delta == Vector2.Zero)
            return;

        // Measured straight from the press: 20 units out and back again is no drag.
        if (!_isDragging && Vector2.Distance(_pointer.Position, _pressedAt) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            Send<IDragHandler>(_draggable, static (to, e) => to.OnDrag(e));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // The first drag makes up for what the threshold held back. Pressed at 0 and now at 30, it
        // carries 30, even if the last move was only 5.
        _pointer = _pointer with { Delta = _pointer.Position - _pressedAt };

        // A list that starts to scroll takes the press away from the button in it.
        if (_pressed != _draggable)
            LiftPress();
        // An object that handles both drag and click keeps its click after a drag.
        if (_clickable != _draggable)
            _clickable = null;
        Send<IBeginDragHandler>(_draggable, static (to, e) => to.OnBeginDrag(e));
    }

    private void Release(SceneObject? hit)
    {
        LiftPress();
        // A null hit, as Press passes, matches only a null _clickable, and then Send has nobody to
        // call. So a press whose release was lost ends without a click.
        if (Nearest<IPointerClickHandler>(hit) == _clickable)
            Send<IPointerClickHandler>(_clickable, static (to, e) => to.OnPointerClick(e));
        if (_isDragging)
            Send<IEndDragHandler>(_draggable, static (to, e) => to.OnEndDrag(e));
        (_clickable, _draggable, _isDragging) = (null, null, false);
    }

    private void LiftPress()
    {
        Send<IPointerUpHandler>(_pressed, static (to, e) => to.OnPointerUp(e));
        _pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // For a null target the comparison is false and the loop never starts. Count is read anew
        // each round, as a handler may add or remove components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                Guarded.Run(static job => job.call(job.handler, job._pointer), (call, handler, _pointer));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // An object whose handlers are all stopped is passed over, and its parents get
                // their turn.
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }
}
