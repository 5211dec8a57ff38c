/*
 * Holds the space at four sides and sums it per axis.
 */
namespace Crunchway.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    internal Vector2 Size => new(Left + Right, Top + Bottom);
}
