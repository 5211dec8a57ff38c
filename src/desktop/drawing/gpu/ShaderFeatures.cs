namespace Crunchway.Desktop;

/// <summary>Software OpenGL pays for every instruction at every pixel, so a shader holds only what it needs.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shiny = 2,
    Shadowed = 4,
    Clipped = 8,
    Gray = 16,
    TwoSided = 32,
}
