/*
 * The test class is itself the audio output and gathers the mixed samples in _heard, where they
 * can be examined after some frames. Source gives a playing object that is also the listener, so
 * no distance lies between them. One test passes no output at all, to see that sounds still come
 * to an end.
 */
namespace Crunchway.Engine.Tests;

public sealed class MixerTests : IAudioOutput
{
    /// <summary>
    /// One second of a constant level, 16384 / 32768 = 0.5, so any jump in the output comes from
    /// the mixing and not from the clip.
    /// </summary>
    private readonly AudioClip _hum = new() { Samples = [.. Enumerable.Repeat<short>(16384, IAudioOutput.SampleRate)] };
    private readonly List<float> _heard = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_double_pitch_a_clip_lasts_half_as_long_heard_or_not(bool isHeard)
    {
        using var world = new EmptyWorld(host => host with { Audio = isHeard ? this : null });
        var source = Source();
        source.Pitch = 2;
        source.Play();

        // At double pitch the second lasts 0.5 seconds: still playing at 0.45, over at 0.55.
        world.Run(0.45f);
        Assert.True(source.IsPlaying);
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_a_stop_does_not_click()
    {
        using var world = new EmptyWorld(host => host with { Audio = this });
        var source = Source();
        // Five sounds of 0.5 add up to 2.5, far beyond full scale, so the mixer has to hold them
        // below 1.
        for (var i = 0; i < 5; i++)
            source.PlayOneShot(_hum);
        world.Step();
        source.Stop();
        // The stop needs another frame of output to fade in.
        world.Step();

        Assert.InRange(_heard.Max(), 0.9f, 0.96f);
        // Each difference is the fall from one sample to the next, so going silent at once from
        // 0.9 would fail.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => a - b).Max(), 0, 0.02f);
        Assert.Equal(0, _heard[^1]);
    }

    int IAudioOutput.SamplesWanted(float seconds) => (int)(seconds * IAudioOutput.SampleRate);

    void IAudioOutput.Write(ReadOnlySpan<float> samples) => _heard.AddRange(samples);

    private AudioSource Source() =>
        new SceneObject("ear").AddComponent<AudioListener>().SceneObject.AddComponent(new AudioSource { Clip = _hum });
}
