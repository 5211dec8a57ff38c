namespace Crunchway.Engine;

/// <param name="Position">Where the pointer is, in <see cref="Screen"/> units.</param>
/// <param name="Scroll">Notches of the mouse wheel, positive away from the user.</param>
internal readonly record struct InputEvent(
    InputEvent.Kinds Kind, Vector2 Position = default, float Scroll = 0, Key Key = Key.None, string Text = "")
{
    public enum Kinds
    {
        PointerMove,
        PointerDown,
        PointerUp,
        Scroll,
        KeyDown,
        Text,
    }
}
