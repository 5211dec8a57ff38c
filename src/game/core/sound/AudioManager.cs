/*
 * Keeps the clips by name and plays them on sources attached to one scene object. Init creates
 * that object and the sources, sets the volumes and then requests the clips, so it must come
 * before any playing. Ordinary sounds borrow an idle source from a list that grows on demand,
 * special sounds have one source per name, and music has its own looping source. The two stored
 * volumes are given to sources as they are picked for a sound.
 */
namespace Crunchway.Core;

/// <summary>
/// Plays the named clips: on pooled sources where they may overlap, and on a source of their own ("speci") where a
/// sound must not overlap itself.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Only the starting number: GetSoundSource adds a source when all are busy.
    /// </summary>
    private const int _audioSourceCount = 5;
    private const int _audioBgmCount = 1;

    private readonly Dictionary<string, AudioClip> _audioClipDic = [];
    /// <summary>
    /// Filled on first use of a name, and keyed by the requested name.
    /// </summary>
    private readonly Dictionary<string, AudioSource> _speciAudioPool = [];
    private readonly List<AudioSource> _audioSourceList = [];
    private readonly List<AudioSource> _audioBgmList = [];
    /// <summary>
    /// Set by Init; SpawnAudioSource fails before that.
    /// </summary>
    private SceneObject _obj = null!;
    private float _volumeBgm = 1;
    private float _volumeSound = 1;
    private int loadindex;

    private AudioManager() { }

    /// <summary>Whether every clip has arrived.</summary>
    public bool IsInit { get; private set; }

    public void Init() => Init(["bgm1", "button", "Upgrade", "coin"]);

    public void Init(string[]? clipNames)
    {
        // A live object is kept, so there is only one listener on it.
        if (!_obj.IsAlive())
        {
            _obj = new SceneObject("AudioManager");
            _obj.AddComponent<AudioListener>();
        }

        for (var i = 0; i < _audioSourceCount; i++)
            _audioSourceList.Add(SpawnAudioSource());
        for (var i = 0; i < _audioBgmCount; i++)
            _audioBgmList.Add(SpawnAudioSource(isLoop: true));

        var volume = GameGlobalData.isSound ? 1 : 0;
        // Comes after the sources are made, since it sets the volume on those already in the
        // lists.
        SetAllVolume(volume, volume);
        InitClip(clipNames ?? []);
    }

    /// <param name="isReuse">Keeps the clip of a source that holds this one already.</param>
    public void PlaySound(string name, bool isReuse = false)
    {
        var source = GetSoundSource(name);
        // With isReuse, a source that last played this clip is not given it again, which saves the
        // lookup.
        if (!isReuse || source.Clip?.Name != name)
            source.Clip = GetAudioClip(name);
        source.Loop = false;
        source.Play();
    }

    /// <summary>After the delay, plays the clip that many times, <paramref name="offset"/> seconds apart.</summary>
    public void PlaySound(string name, float delay, int count, float offset) => Timer.Register(delay, () =>
    {
        // A delay of 1, a count of 3 and an offset of 0.2 play at about 1, 1.2 and 1.4 seconds. A
        // count of 0 plays nothing.
        for (var i = 0; i < count; i++)
            Timer.Register(i * offset, () => PlaySound(name));
    });

    /// <summary>
    /// Does nothing while the name's source is busy; the clip is then not even looked up.
    /// </summary>
    public void PlaySpeciSound(string name) => IdleSpeciSource(name)?.PlayOneShot(GetAudioClip(name));

    /// <summary>False when the clip is playing already.</summary>
    public bool PlaySpeciSound(string name, bool isLoop)
    {
        if (IdleSpeciSource(name) is not { } source)
            return false;
        (source.Loop, source.Clip) = (isLoop, GetAudioClip(name));
        source.Play();
        return true;
    }

    /// <summary>
    /// A name that was never played has no source, so nothing happens.
    /// </summary>
    public void StopSpeciSound(string name) => _speciAudioPool.GetValueOrDefault(name)?.Stop();

    public void PlayBgm(string name)
    {
        // Music uses the first looping source, so a new track replaces the one before it.
        var source = _audioBgmList[0];
        source.Clip = GetAudioClip(name);
        source.Play();
    }

    /// <summary>
    /// Looks only among the pooled sources; special sounds and music are not considered.
    /// </summary>
    public bool IsPlaying(string name) => Holding(_audioSourceList, name)?.IsPlaying ?? false;

    public void StopSound(string name) => Holding(_audioSourceList, name)?.Stop();

    /// <summary>Silences what is playing now; the next sound has the usual volume again.</summary>
    public void StopAllAudio() => ApplyVolumes(0, 0);

    public void SetAllVolume(float bgm, float sound)
    {
        (_volumeBgm, _volumeSound) = (bgm, sound);
        // The fields are stored as well, because sources picked later take their volume from them.
        // StopAllAudio leaves the fields alone, which is why its silence does not last.
        ApplyVolumes(bgm, sound);
    }

    internal AudioClip GetAudioClip(string name)
    {
        if (_audioClipDic.TryGetValue(name, out var clip))
            return clip;
        // Reached for an unknown name and for a clip that has yet to arrive. The single zero
        // sample lets callers play the result without a null check.
        Log.Error("GetAudioClip name is null" + name);
        return new AudioClip { Samples = [0], SampleRate = 1 };
    }

    internal AudioSource GetSoundSource(string name)
    {
        var source = _audioSourceList.Find(pooled => !pooled.IsPlaying);
        if (source is null)
            _audioSourceList.Add(source = SpawnAudioSource());
        // Set on each use, because StopAllAudio may have left the source at 0.
        source.Volume = _volumeSound;
        return source;
    }

    internal AudioSource GetBgmSource()
    {
        var source = _audioBgmList.Find(music => music.IsPlaying) ?? SpawnAudioSource();
        source.Volume = _volumeBgm;
        return source;
    }

    internal AudioSource GetBgmSource(string name) => Holding(_audioBgmList, name) ?? SpawnAudioSource();

    internal AudioSource SpawnAudioSource(bool isLoop = false) => _obj.AddComponent(new AudioSource { Loop = isLoop });

    private static AudioSource? Holding(List<AudioSource> sources, string name) =>
        sources.Find(source => source.Clip?.Name == name);

    private void InitClip(string[] clipNames)
    {
        foreach (var name in clipNames)
        {
            AssetBundleManager.Instance.Load($"Assets.Project.Sound.{name}.mp3", bundle =>
            {
                if (bundle?.Require<AudioClip>(_obj) is not { } clip)
                    return;
                // The key is the clip's own name, not the requested one, so the two must match for
                // playback to find it.
                _audioClipDic.TryAdd(clip.Name, clip);
                // Counts arrivals, whatever their order: with four names, the fourth clip makes
                // IsInit true. A clip that fails to load is not counted, so IsInit then stays
                // false.
                IsInit = ++loadindex >= clipNames.Length;
            });
        }
    }

    private AudioSource? IdleSpeciSource(string name)
    {
        if (!_speciAudioPool.TryGetValue(name, out var source))
            _speciAudioPool[name] = source = SpawnAudioSource();
        // Null tells both PlaySpeciSound methods to leave the running sound alone, which is what
        // keeps it from overlapping itself.
        if (source.IsPlaying)
            return null;
        source.Volume = _volumeSound;
        return source;
    }

    /// <summary>
    /// Sets the sources in the two lists without storing the values. Special sources are not among
    /// them; they take _volumeSound when IdleSpeciSource next hands them out.
    /// </summary>
    private void ApplyVolumes(float bgm, float sound)
    {
        foreach (var source in _audioBgmList)
            source.Volume = bgm;
        foreach (var source in _audioSourceList)
            source.Volume = sound;
    }
}
