/*
 * Keeps the list of playing voices and, on each Play, either mixes them into a shared buffer or
 * only moves them on in time. Stop merely flags voices; they leave the list in Play once they
 * report that they are over, which lets them fade out first.
 */
namespace Crunchway.Engine;

/// <summary>Sums the playing voices. Without an output they run by the clock, so the game behaves the same.</summary>
internal sealed class Mixer
{
    // Above this level the sum is bent toward the ceiling instead of being cut off.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    private readonly List<Voice> _voices = [];
    /// <summary>
    /// Room for a quarter of a second, 11,025 samples; Play clamps larger requests to it.
    /// </summary>
    private readonly float[] _mix = new float[IAudioOutput.SampleRate / 4];

    public bool IsPaused { get; set; }

    public int Listeners { get; set; }

    public void Add(Voice voice) => _voices.Add(voice);

    public void Stop(AudioSource source, bool oneShotsToo)
    {
        foreach (var voice in _voices)
            voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
    }

    public bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.IsStopped)
                return true;
        }
        return false;
    }

    public void Play(IAudioOutput? output, float seconds)
    {
        var mix = _mix.AsSpan(0, Math.Clamp(output?.SamplesWanted(seconds) ?? 0, 0, _mix.Length));
        mix.Clear();
        foreach (var voice in _voices)
        {
            // A stopped voice gets through even when paused, so that it can finish its fade and be
            // removed.
            if ((IsPaused || voice.Source.IsPaused) && !voice.IsStopped)
                continue;

            if (output is null || Listeners == 0)
                voice.Skip(seconds);
            else
                voice.MixInto(mix);
        }
        _voices.RemoveAll(static voice => voice.IsOver);

        foreach (ref var sample in mix)
            sample = Limit(sample);
        // Without listeners the buffer is still written, as silence.
        output?.Write(mix);
    }

    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        // The curve leaves the knee with slope 1, so there is no corner: 1.0 becomes about 0.885,
        // and nothing exceeds the ceiling.
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
