namespace Crunchway.UI;

/// <summary>One character of a <see cref="TextMesh"/>.</summary>
public sealed class TextMeshData
{
    public required SpriteRenderer renderer;
    public string name = "";

    /// <summary>How much of the row it takes.</summary>
    public float wide;

    public float wideHalf => wide * 0.5f;
}
