namespace Crunchway.Engine;

/// <summary>The extent of a sprite. Nothing collides in two dimensions.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size = Vector2.One;
}
