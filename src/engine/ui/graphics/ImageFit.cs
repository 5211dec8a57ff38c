namespace Crunchway.Engine;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits, in the middle.</summary>
    KeepAspect,

    /// <summary>Stretched but for the sprite's <see cref="Sprite.Border"/>.</summary>
    Sliced,
}
