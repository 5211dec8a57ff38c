namespace Crunchway.Engine;

/// <summary>All in <see cref="Screen"/> units.</summary>
/// <param name="Delta">How far the pointer has moved since the event before.</param>
/// <param name="Scroll">Notches of the mouse wheel, positive away from the user.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta = default, float Scroll = 0);
