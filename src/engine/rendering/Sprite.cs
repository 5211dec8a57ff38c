namespace Crunchway.Engine;

/// <summary>A part of a texture, shown by an image or a sprite renderer.</summary>
public sealed class Sprite : Asset
{
    public const float PixelsPerUnit = 100;

    public Texture? Texture;

    /// <summary>In pixels, from the texture's top left.</summary>
    public Rect Rect;

    /// <summary>The pixels at the left, bottom, right and top that a sliced image does not stretch.</summary>
    public Vector4 Border;

    public Rect Uv => Texture is { Width: var width, Height: var height }
        ? new Rect(Rect.X / width, Rect.Y / height, Rect.Width / width, Rect.Height / height)
        : Rect.Unit;

    /// <summary>The whole of a texture, under its name.</summary>
    public static Sprite Of(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Rect = new Rect(0, 0, texture.Width, texture.Height) };
}
