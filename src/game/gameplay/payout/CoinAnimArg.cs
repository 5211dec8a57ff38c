/*
 * Bundles an amount with its starting point for CoinCommand to unpack.
 */
namespace Crunchway.Gameplay;

public sealed class CoinAnimArg
{
    public double value;
    public Vector2 start;
}
