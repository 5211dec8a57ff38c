namespace Crunchway.UI;

/// <summary>A movement, or any other change over time, that starts afresh whenever its object appears.</summary>
public abstract class Motion : Component
{
    private float _age;

    protected abstract void Pose(float age);

    protected override void OnEnable() => Pose(_age = 0);

    // Unscaled, so that a screen stays alive while an ad has stopped the game's clock.
    protected override void Update() => Pose(_age += Time.UnscaledDelta);
}
