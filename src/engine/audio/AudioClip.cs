namespace Crunchway.Engine;

/// <summary>A sound in mono, 16 bits a sample.</summary>
public sealed class AudioClip : Asset
{
    public short[] Samples = [];
    public int SampleRate = IAudioOutput.SampleRate;

    public float Length => (float)Samples.Length / SampleRate;
}
