namespace Crunchway.Engine;

/// <summary>A picture that a camera draws into: one 8-bit channel, no depth, filtered bilinearly, clamped.</summary>
public sealed class RenderTexture : Texture;
