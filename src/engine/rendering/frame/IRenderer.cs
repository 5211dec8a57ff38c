namespace Crunchway.Engine;

/// <summary>The host's side of drawing.</summary>
public interface IRenderer
{
    /// <summary>Pixels of the picture for each <see cref="Screen"/> unit, so that text can match them.</summary>
    float PixelScale { get; }

    void Draw(Frame frame);
}
