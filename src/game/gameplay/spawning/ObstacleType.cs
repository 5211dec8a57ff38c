/*
 * Numbers the barrier kinds from 1001, with 0 for none.
 */
namespace Crunchway.Gameplay;

public enum ObstacleType
{
    None = 0,
    BarrierOne = 1001,
    BarrierTwo = 1002,
    BarrierThree = 1003,
}
