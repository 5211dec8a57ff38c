/*
 * Plays sounds by template name, keeping one live instance per name. PlayClip and PlayMusic get an
 * entry from LoadSound, which caches it in _resSounds, and pass it to Play, which sets volume and
 * mute, registers new names through AddClip, and then starts or resumes the audio. A registered
 * entry sits both in _clips, for lookup by name, and in _allClips, where SetMute finds it by type.
 * Stop takes it out of these and destroys it, so a later play starts from a new instance.
 */
namespace Crunchway.Core;

/// <summary>
/// A player for sounds that are built-in templates, with mute flags of its own. The game uses
/// <see cref="AudioManager"/> instead.
/// </summary>
public sealed class SoundComponent
{
    private const string MusicMuteKey = "MusicMute";
    private const string SoundMuteKey = "SoundMute";

    public Transform? root;

    private readonly Dictionary<string, SoundData> _clips = [];
    private readonly Dictionary<string, SoundData> _resSounds = [];
    private readonly Dictionary<SoundType, Dictionary<string, SoundData>> _allClips =
        new() { [SoundType.Music] = [], [SoundType.Sound] = [] };

    private float _soundVolume = 0.8f;
    /// <summary>
    /// A stored 1 means muted; another value, or a missing key that reads as 0, means audible.
    /// SetMute writes the same 1 or 0.
    /// </summary>
    private bool _musicMute = Preferences.GetInt(MusicMuteKey) == 1;
    private bool _soundMute = Preferences.GetInt(SoundMuteKey) == 1;

    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Maths.Clamp01(value);
            // entry.volume is the sound's own share and entry.Volume is what the source plays at.
            // With a master of 0.5, an entry at 0.8 plays at 0.4, and its share stays 0.8 for the
            // next change.
            foreach (var entry in _clips.Values)
                entry.Volume = _soundVolume * entry.volume;
        }
    }

    public bool MusicMute
    {
        get => _musicMute;
        // The field is assigned while the arguments are evaluated, so sounds played later see the
        // new flag, while SetMute updates those already registered.
        set => SetMute(SoundType.Music, MusicMuteKey, _musicMute = value);
    }

    public bool SoundMute
    {
        get => _soundMute;
        set => SetMute(SoundType.Sound, SoundMuteKey, _soundMute = value);
    }

    /// <summary>Null when there is no such template.</summary>
    public SoundData? LoadSound(string clipName)
    {
        // An entry that was stopped has been destroyed, and is made anew.
        if (_resSounds.GetValueOrDefault(clipName) is { IsDestroyed: false } loaded)
            return loaded;
        // A failed lookup is not cached, so the next call tries again.
        return Resources.Load<SoundData>(clipName) is { } template
            ? _resSounds[clipName] = Template.Instantiate(template)
            : null;
    }

    public void AddClip(string clipName, SoundData entry, SoundType type)
    {
        lock (_clips)
        {
            (entry.IsPause, entry.Sound) = (false, type);
            if (root is not null)
                entry.Transform.SetParent(root);
            _clips[clipName] = _allClips[type][clipName] = entry;
        }
    }

    public void PlayClip(string clipName, float volume = 1)
    {
        if (LoadSound(clipName) is { } entry)
            Play(clipName, entry, SoundType.Sound, volume);
    }

    public void PlayMusic(
        string clipName, ulong delay = 0, float volume = 1, bool isloop = false, bool forceReplay = false)
    {
        // These settings go on the entry before Play, which reads them. PlayClip leaves them as
        // the entry has them.
        if (LoadSound(clipName) is not { } entry)
            return;
        (entry.isForceReplay, entry.isLoop, entry.delay) = (forceReplay, isloop, delay);
        Play(clipName, entry, SoundType.Music, volume);
    }

    public void Stop(string clipName)
    {
        // An unregistered name is ignored. The entry's own Sound tells which group to remove it
        // from.
        if (!_clips.Remove(clipName, out var entry))
            return;
        _allClips[entry.Sound].Remove(clipName);
        _resSounds.Remove(clipName);
        entry.Dispose();
    }

    public void Pause(string clipName)
    {
        if (GetAudioSource(clipName) is not { } entry)
            return;
        entry.IsPause = true;
        entry.audio.Pause();
    }

    public void Resume(string clipName)
    {
        if (GetAudioSource(clipName) is not { } entry)
            return;
        entry.IsPause = false;
        entry.audio.Resume();
    }

    public void DisposeAll()
    {
        // Walks a copy of the names, since Stop removes from _clips during the loop.
        foreach (var clipName in _clips.Keys.ToArray())
            Stop(clipName);
    }

    public bool IsContainClip(string clipName) => GetAudioSource(clipName) is not null;

    public SoundData? GetAudioSource(string clipName)
    {
        lock (_clips)
            return _clips.GetValueOrDefault(clipName);
    }

    private void SetMute(SoundType type, string key, bool mute)
    {
        foreach (var entry in _allClips[type].Values)
            entry.Mute = mute;
        Preferences.SetInt(key, mute ? 1 : 0);
    }

    private void Play(string clipName, SoundData entry, SoundType type, float volume)
    {
        entry.volume = Maths.Clamp01(volume);
        entry.Mute = type == SoundType.Music ? _musicMute : _soundMute;
        // A registered entry is not added again: AddClip clears IsPause, and a paused sound would
        // then miss the resume branch below.
        if (!IsContainClip(clipName))
            AddClip(clipName, entry, type);

        entry.Volume = entry.volume * _soundVolume;
        entry.audio.Loop = entry.isLoop;
        // Forced replay comes before the pause check, so it restarts even a paused sound. Without
        // it, a sound that is already playing carries on undisturbed.
        if (entry.isForceReplay)
        {
            entry.audio.Play(entry.delay);
            entry.audio.PlayScheduled(0);
        }
        else if (entry.IsPause)
        {
            Resume(clipName);
        }
        else if (!entry.IsPlaying)
        {
            entry.audio.Play(entry.delay);
        }
    }
}
