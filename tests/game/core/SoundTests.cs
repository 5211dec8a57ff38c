/*
 * Plays one-second clips through AudioManager and SoundComponent and inspects the resulting audio
 * sources. Each test builds a BundleWorld whose catalog supplies the clip, then advances the world
 * so that loading and delayed starts can happen before it looks.
 */
namespace Crunchway.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Pooled_sounds_overlap_and_a_dedicated_one_does_not()
    {
        using var world = new BundleWorld(catalog => catalog.Sound("coin", () => Second("coin")));
        var audio = AudioManager.Instance;
        audio.Init(["coin"]);
        world.World.Step(4);

        // The six starts are 0.05 seconds apart after the delay, so the last is due at 0.1 + 5 *
        // 0.05 = 0.35. At 0.5 the first still has more than half a second to go, and all six sound
        // together.
        audio.PlaySound("coin", delay: 0.1f, count: 6, offset: 0.05f);
        world.World.Run(seconds: 0.5f);
        Assert.Equal(6, Sources().Count(source => source.IsPlaying));

        Assert.True(audio.PlaySpeciSound("coin", isLoop: false));
        Assert.False(audio.PlaySpeciSound("coin", isLoop: false));
    }

    [Fact]
    public void Sound_that_is_off_is_off_even_if_a_clip_never_arrives()
    {
        using var world = new BundleWorld(catalog => catalog.Sound("coin", () => Second("coin")));
        GameGlobalData.isSound = false;
        AudioManager.Instance.Init();
        world.World.Step(4);

        AudioManager.Instance.PlaySpeciSound("coin");

        // With the sound off the source still plays, but at volume 0.
        Assert.Equal(0, Assert.Single(Sources(), source => source.IsPlaying).Volume);
    }

    [Fact]
    public void The_sound_component_remembers_muting_and_plays_a_stopped_tune_again()
    {
        using var world = new BundleWorld(catalog => catalog.Resource("tune", () =>
        {
            var tune = Template.New("tune");
            tune.AddComponent(new SoundData { audio = tune.AddComponent(new AudioSource { Clip = Second("tune") }) });
            return tune;
        }));
        // The muting is set on one component and read through another made afterwards, so it has
        // to live outside the object.
        new SoundComponent().MusicMute = true;
        var sounds = new SoundComponent();

        sounds.PlayMusic("tune", volume: 0.5f);
        sounds.Stop("tune");
        sounds.PlayMusic("tune", volume: 0.5f);
        world.World.Step();

        Assert.True(sounds.GetAudioSource("tune") is { IsPlaying: true, Mute: true, Volume: 0.4f });
    }

    /// <summary>
    /// SampleRate samples of zero make one second of silence for one channel.
    /// </summary>
    private static AudioClip Second(string name) => new() { Name = name, Samples = new short[IAudioOutput.SampleRate] };

    private static AudioSource[] Sources() => SceneObject.Find("AudioManager")!.GetComponentsInChildren<AudioSource>();
}
