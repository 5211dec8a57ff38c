namespace Crunchway.Engine;

/// <summary>Takes the mixed sound, in mono, a frame's worth at a time.</summary>
public interface IAudioOutput
{
    const int SampleRate = 44100;

    /// <summary>How many samples it wants now, <paramref name="seconds"/> after it was last asked.</summary>
    int SamplesWanted(float seconds);

    void Write(ReadOnlySpan<float> samples);
}
