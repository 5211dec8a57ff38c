/*
 * Holds two stored settings, 15 and off by default, without behaviour of its own.
 */
namespace Crunchway.Gameplay;

public sealed class RandomPlacement : Component
{
    [Stored] internal float _maxYRot = 15;
    [Stored] internal bool _isZMirrorable;
}
