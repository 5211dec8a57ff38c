namespace Crunchway.Engine;

/// <summary>Plays its clip, and any number of one-shots, at its volume and pitch of the moment.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool PlayOnAwake;

    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    internal bool IsPaused { get; private set; }

    private static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one that is playing.</summary>
    public void Play(float delay = 0)
    {
        Mixer.Stop(this, oneShotsToo: false);
        Begin(Clip, isOneShot: false, delay);
    }

    /// <summary>Plays at that time of the unscaled clock, or now if it has passed.</summary>
    public void PlayScheduled(float time) => Play(Math.Max(0, time - Time.Unscaled));

    public void PlayOneShot(AudioClip clip) => Begin(clip, isOneShot: true, delay: 0);

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, bool isOneShot, float delay)
    {
        IsPaused = false;
        if (clip is not null && Enabled && SceneObject.ActiveInHierarchy)
            Mixer.Add(new Voice(this, clip, isOneShot, delay));
    }
}
