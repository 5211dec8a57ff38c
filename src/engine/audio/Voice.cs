/*
 * Tracks a fractional position in a clip and adds its resampled, volume-scaled samples to the mix.
 * The mixer calls MixInto when the voice can be heard and Skip when it can't, then drops it once
 * IsOver.
 */
namespace Crunchway.Engine;

/// <summary>One clip being played by one source.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float delay)
{
    // A jump in loudness is heard as a click, so every change, a stop too, takes about 4 ms.
    private const float GainStep = 1f / 180;

    /// <summary>
    /// Counted in clip samples; negative while the delay runs, which SampleAt turns into silence.
    /// </summary>
    private double _position = -delay * clip.SampleRate;
    /// <summary>
    /// NaN means not heard yet, so MixInto starts at the wanted gain without a fade.
    /// </summary>
    private float _gain = float.NaN;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsStopped { get; set; }

    /// <summary>
    /// Written as a negation so that NaN counts as over: a stopped voice that was never heard ends
    /// at once.
    /// </summary>
    public bool IsOver => IsStopped ? !(_gain > 0) : !Loops && _position >= clip.Samples.Length;

    private bool Loops => source.Loop && !isOneShot && clip.Samples.Length > 0;

    private double Stride => Math.Max(0, source.Pitch) * (double)clip.SampleRate / IAudioOutput.SampleRate;

    public void Skip(float seconds)
    {
        _position += Stride * seconds * IAudioOutput.SampleRate;
        _gain = float.NaN;
    }

    public void MixInto(Span<float> mix)
    {
        var wantedGain = IsStopped || source.Mute ? 0 : Maths.Clamp01(source.Volume);
        if (float.IsNaN(_gain))
            _gain = wantedGain;

        var stride = Stride;
        foreach (ref var sample in mix)
        {
            _gain += Math.Clamp(wantedGain - _gain, -GainStep, GainStep);
            var index = (long)Math.Floor(_position);
            // Blends neighbouring samples: at 10.25, three quarters of sample 10 and one quarter
            // of sample 11.
            sample += _gain * float.Lerp(SampleAt(index), SampleAt(index + 1), (float)(_position - index));
            _position += stride;
        }
    }

    private float SampleAt(long index) =>
        index < 0 || (index >= clip.Samples.Length && !Loops) ? 0 : clip.Samples[index % clip.Samples.Length] / 32768f;
}
