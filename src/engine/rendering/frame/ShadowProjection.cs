/*
 * Carries a texture, a matrix and a color as one immutable value.
 */
namespace Crunchway.Engine;

public readonly record struct ShadowProjection(Texture Texture, Matrix4x4 ViewProjection, Color Shade);
