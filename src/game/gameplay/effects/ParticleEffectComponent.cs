/*
 * Adapts the pooled effect to particles: on Awake it raises the renderers by order and replaces
 * the duration with a measured one, which the base Update then counts. The colour setters touch
 * only the renderers and systems listed in the two arrays.
 */
namespace Crunchway.Gameplay;

/// <summary>An effect that lasts as long as its longest particle system.</summary>
public sealed class ParticleEffectComponent : EffectComponent
{
    public int order;
    public Renderer[] particleRenderers = [];
    public ParticleSystem[] changeColorParticles = [];

    public void SetColorRenderer(Color color)
    {
        foreach (var renderer in particleRenderers)
            renderer.Material.Color = color;
    }

    public void SetColorParticles(Color color)
    {
        foreach (var system in changeColorParticles)
            (system.StartColors, system.LifetimeColor) = ([color], color);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetSortingOrder();
        // A negative duration is kept, since it means the effect lasts until cleared.
        if (duration >= 0)
            duration = ParticleSystemLength();
    }

    private void SetSortingOrder() => RaiseSortingOrder<ParticleRenderer>(order);

    /// <summary>
    /// Lengths of 0.5, 2 and 1 give 2. Without any system the result is 0, and the effect completes
    /// on its first Update.
    /// </summary>
    private float ParticleSystemLength() => SceneObject.GetComponentsInChildren<ParticleSystem>()
        .Aggregate(0f, (longest, system) => Math.Max(longest, system.Duration));
}
