namespace Crunchway.Desktop;

/// <summary>The locations of the shaders' vertex inputs.</summary>
internal static class VertexSlot
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Color = 2;
    public const uint Uv = 3;
}
