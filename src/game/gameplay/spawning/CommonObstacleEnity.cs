namespace Crunchway.Gameplay;

/// <summary>The root of a group of obstacles, with the places that they stand on.</summary>
public sealed class CommonObstacleEnity : Component
{
    public Transform[] ObsTargetTransforms = [];
    public ObstacleType CurObstacleType = ObstacleType.BarrierOne;
}
