using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Crunchway.Desktop;

/// <summary>Keeps a short queue of mixed sound ahead of the system's default sound device.</summary>
internal sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    // Short enough that a crush is heard when it is seen; on a slow machine it grows, to outlast a few frames.
    private const float ShortestQueueSeconds = 0.06f;
    private const float FramesToOutlast = 3;

    private readonly SDL_AudioStream* _stream;

    private Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? Open(ILogSink log)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = IAudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log.Write(LogLevel.Warning, $"There is no sound device, so the game plays silently ({SDL_GetError()}).");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public int SamplesWanted(float seconds)
    {
        var queueSeconds = MathF.Max(ShortestQueueSeconds, seconds * FramesToOutlast);
        return (int)(queueSeconds * IAudioOutput.SampleRate) - SDL_GetAudioStreamQueued(_stream) / sizeof(float);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return;

        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    // On a machine without a sound card, ALSA would fill the terminal with its search for one.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError() { }
}
