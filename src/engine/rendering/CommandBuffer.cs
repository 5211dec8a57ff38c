namespace Crunchway.Engine;

/// <summary>Renderers that a camera is told to draw, each with a given material, whatever its culling mask.</summary>
public sealed class CommandBuffer
{
    internal List<(Renderer Renderer, Material Material)> Commands { get; } = [];

    public void DrawRenderer(Renderer renderer, Material material) => Commands.Add((renderer, material));

    public void Clear() => Commands.Clear();
}
