namespace Crunchway.Core;

/// <summary>One sound of a <see cref="SoundComponent"/>, on an object of its own.</summary>
public sealed class SoundData : Component
{
    public AudioSource audio = null!;
    public bool isForceReplay;
    public bool isLoop;
    public float volume = 1;

    /// <summary>In seconds.</summary>
    public ulong delay;

    public bool IsPause;
    public SoundType Sound;

    public bool Mute
    {
        get => audio.Mute;
        set => audio.Mute = value;
    }

    public float Volume
    {
        get => audio.Volume;
        set => audio.Volume = value;
    }

    public bool IsPlaying => audio.IsAlive() && audio.IsPlaying;

    public AudioSource GetAudio() => audio;

    public void Dispose() => SceneObject.Destroy();
}
