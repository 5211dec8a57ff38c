/*
 * Checks how effects are pooled, timed and reused. Each test builds a template with Sparks, spawns
 * or instantiates it, and moves time on by hand through the EmptyWorld, so timings are exact to
 * the frame. The managers are reached through static instances, so the constructor resets the
 * statics before each test; otherwise pools filled by one test would leak into the next.
 */
using Crunchway.Engine.Tests;

namespace Crunchway.Game.Tests;

public sealed class EffectPoolTests : IDisposable
{
    private readonly EmptyWorld _world = new();

    public EffectPoolTests() => GameStatics.Reset();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_effect_rests_in_its_pool_when_its_time_is_up_unless_it_is_to_be_destroyed()
    {
        var pooled = Template.Instantiate(Sparks(new EffectBehaviour { deathtimer = 0.5f, effectOrder = "hit" }));
        var single = Template.Instantiate(Sparks(new EffectBehaviour { deathtimer = 0.5f, isDestroy = true }));
        var particles = pooled.GetComponent<ParticleSystem>()!;
        var effects = EffectManager.Instance;

        // The timer is 0.5 seconds: at 0.4 the effect is still busy, so GetEffect finds none to
        // hand out, and at 0.6 it is back in the pool.
        effects.Play("hit");
        _world.Run(seconds: 0.4f);
        Assert.True(particles.IsPlaying);
        Assert.Null(effects.GetEffect("hit"));

        _world.Run(seconds: 0.2f);
        Assert.Same(pooled, effects.GetEffect("hit"));
        Assert.True(particles.IsStopped && single.IsDestroyed);

        // The unknown order must be passed over without an error. The destruction is checked only
        // after a step.
        effects.Destroy(["hit", "unknown"]);
        _world.Step();
        Assert.True(pooled.IsDestroyed);
    }

    [Fact]
    public void A_particle_effect_lasts_as_long_as_its_longest_system_and_is_then_used_again()
    {
        var template = Sparks(new ParticleEffectComponent { order = 7 });
        // The longest system sits on a child, so the duration has to come from the whole
        // hierarchy.
        template.SceneObject.AddChild("Smoke").AddComponent(new ParticleSystem { Duration = 2 });
        var effect = EffectHelper.Instance.SpawnEffect(template)!;
        var completions = 0;
        effect.onComplete = _ => completions++;
        effect.OnPlay();
        // With the clock at zero the effect must still complete, so its time is counted unscaled.
        Time.Scale = 0;

        _world.Run(seconds: 1.9f);
        Assert.Equal(0, completions);
        _world.Run(seconds: 1);
        Assert.Equal((1, false), (completions, effect.IsRunning));

        Assert.Same(effect, EffectHelper.Instance.SpawnEffect(template));
        Assert.Equal((true, 7), (effect.IsRunning, effect.GetComponent<ParticleRenderer>()!.SortingOrder));
    }

    [Fact]
    public void A_pool_stops_growing_at_fifty_one_busy_effects()
    {
        // A duration of -1 keeps the effects running, so none of the 51 returns to the pool and
        // the next spawn gives null until Clean makes room.
        var template = Sparks(new EffectComponent { duration = -1 });
        for (var i = 0; i < 51; i++)
            EffectHelper.Instance.SpawnEffect(template)!.OnPlay();

        _world.Run(seconds: 1);
        Assert.Null(EffectHelper.Instance.SpawnEffect(template));
        EffectHelper.Instance.Clean();
        Assert.NotNull(EffectHelper.Instance.SpawnEffect(template));
    }

    [Fact]
    public void A_widget_recolours_the_particles_that_are_already_flying()
    {
        var widget = Template.Instantiate(Sparks(new ParticleSystemWidget()));
        widget.Play();
        _world.Step();

        // The five burst particles already exist here, so setting only the colour of future ones
        // would fail.
        widget.SetColor(Color.Black);

        var colors = widget.particleSystems[0].Particles.ToArray().Select(particle => particle.StartColor);
        Assert.Equal(Enumerable.Repeat<Color32>(Color.Black, 5), colors);
    }

    private static T Sparks<T>(T effect) where T : Component
    {
        var template = Template.New("Sparks");
        template.AddComponent(new ParticleSystem { Burst = 5 });
        template.AddComponent<ParticleRenderer>();
        return template.AddComponent(effect);
    }
}
