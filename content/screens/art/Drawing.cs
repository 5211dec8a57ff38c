namespace Crunchway.Content;

/// <summary>One picture of a <see cref="SpriteSheet"/>.</summary>
internal sealed record Drawing(Lazy<Texture> Sheet, Rect Rect, float Border)
{
    // A sprite of its own for each use leaves the sheet as the only asset that bundles share.
    public Sprite ToSprite() => new() { Texture = Sheet.Value, Rect = Rect, Border = new Vector4(Border) };
}
