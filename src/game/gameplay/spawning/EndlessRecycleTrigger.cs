/*
 * Reacts to a collider tagged Bottle by finding the obstacle it belongs to, then recycling,
 * unregistering, forgetting and destroying it.
 */
namespace Crunchway.Gameplay;

/// <summary>Trails the wheel out of sight and clears the road of spent obstacles.</summary>
public sealed class EndlessRecycleTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != ObstacleTags.Bottle || CrushableOf(other.Transform) is not { } obstacle)
            return;

        obstacle.OnRecycle();
        CrushableController.Instance.RemoveCrushable(obstacle);
        // Forget compares the obstacle's object with the recorded one, so it runs before Destroy.
        EndlessObsManager.Instance.Forget(obstacle);
        obstacle.SceneObject.Destroy();
    }

    /// <summary>
    /// Tries the grandparent first, then the parent, then the collider itself.
    /// </summary>
    private static BaseCrushable? CrushableOf(Transform collider) =>
        collider.Parent?.Parent?.GetComponent<BaseCrushable>()
        ?? collider.Parent?.GetComponent<BaseCrushable>()
        ?? collider.GetComponent<BaseCrushable>();
}
