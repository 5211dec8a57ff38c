namespace Crunchway.Gameplay;

/// <summary>An effect that lasts as long as its animator's state.</summary>
public sealed class AnimatorEffectComponent : EffectComponent
{
    public int order;

    /// <summary>The particles are raised by <see cref="order"/> too, not the sprites alone.</summary>
    public bool isParticleOrder;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (duration >= 0)
            duration = AnimatorLength();
        SetSortingOrder();
    }

    private float AnimatorLength() => SceneObject.RequireComponent<Animator>().StateLength;

    private void SetSortingOrder()
    {
        RaiseSortingOrder<SpriteRenderer>(order);
        if (isParticleOrder)
            RaiseSortingOrder<ParticleRenderer>(order);
    }
}
