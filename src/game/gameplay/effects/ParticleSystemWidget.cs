/*
 * Collects the particle systems and renderers below it once, on Awake, inactive ones included, and
 * applies each call to all of them. Children added later are not covered, and calls made before
 * Awake find empty arrays.
 */
namespace Crunchway.Gameplay;

/// <summary>Handles all the particle systems below it as one.</summary>
public sealed class ParticleSystemWidget : Component
{
    public ParticleSystemWidget? particleWidget;
    [NotStored] public ParticleSystem[] particleSystems = [];
    [NotStored] public ParticleRenderer[] particleSystemRenderers = [];

    private Color _cacheColor = Color.Clear;

    /// <summary>Recolours the live particles too.</summary>
    public void SetColor(Color color)
    {
        // Repeating the last colour returns at once, which spares the walk over every live
        // particle. The remembered colour starts as clear.
        if (color == _cacheColor)
            return;

        _cacheColor = color;
        foreach (var system in particleSystems)
        {
            (system.StartColors, system.LifetimeColor) = ([color], color);
            // The loop goes by reference so that the colour lands in the stored particle and not
            // in a copy.
            foreach (ref var particle in system.Particles)
                particle.StartColor = color;
        }
    }

    /// <summary>
    /// Raises the present orders by the given amount, so two calls with 5 raise them by 10.
    /// </summary>
    public void SetOrderInLayer(int order)
    {
        foreach (var renderer in particleSystemRenderers)
            renderer.SortingOrder += order;
    }

    public void Play()
    {
        // Systems already playing are left alone, so a repeated call does not disturb them.
        foreach (var system in particleSystems.Where(system => !system.IsPlaying))
            system.Play();
    }

    public void Stop()
    {
        foreach (var system in particleSystems.Where(system => !system.IsStopped))
            system.Stop();
    }

    protected override void Awake()
    {
        particleSystems = SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        particleSystemRenderers = SceneObject.GetComponentsInChildren<ParticleRenderer>(includeInactive: true);
    }
}
