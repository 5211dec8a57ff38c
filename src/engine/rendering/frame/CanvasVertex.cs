namespace Crunchway.Engine;

/// <param name="Position">In <see cref="Screen"/> units once it is in a batch.</param>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color32 Color);
