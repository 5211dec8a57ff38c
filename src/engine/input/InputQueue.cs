using static Crunchway.Engine.InputEvent.Kinds;

namespace Crunchway.Engine;

/// <summary>
/// Takes the host's input as events, not as state, so that a click whose press and release fall into one frame
/// still counts. Positions are in <see cref="Screen"/> units.
/// </summary>
public sealed class InputQueue
{
    private List<InputEvent> _waiting = [];

    internal List<InputEvent> ThisFrame { get; private set; } = [];

    internal bool MultiTouchEnabled { get; set; }

    public void MovePointer(Vector2 position)
    {
        // A mouse may report a thousand moves a second, and each would cost a search of the canvases.
        if (_waiting is [.., { Kind: PointerMove }])
            _waiting.RemoveAt(_waiting.Count - 1);
        _waiting.Add(new InputEvent(PointerMove, position));
    }

    public void PressPointer(Vector2 position) => _waiting.Add(new InputEvent(PointerDown, position));

    public void ReleasePointer(Vector2 position) => _waiting.Add(new InputEvent(PointerUp, position));

    public void TurnWheel(Vector2 position, float notches) => _waiting.Add(new InputEvent(Scroll, position, notches));

    public void PressKey(Key key) => _waiting.Add(new InputEvent(KeyDown, Key: key));

    public void Type(string text) => _waiting.Add(new InputEvent(InputEvent.Kinds.Text, Text: text));

    internal void BeginFrame()
    {
        (ThisFrame, _waiting) = (_waiting, ThisFrame);
        _waiting.Clear();
    }
}
