/*
 * Holds a triangle corner's data and blends it where an edge is cut.
 */
namespace Crunchway.Content;

/// <summary>One corner of a <see cref="Triangle"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>
    /// Normals are rescaled, since mixing two directions shortens them.
    /// </summary>
    public static Corner Lerp(Corner from, Corner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized(),
        Color.Lerp(from.Color, to.Color, t));
}
