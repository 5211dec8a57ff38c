/*
 * Gathers clips from a running game, prints their length and levels, and writes each to a WAV
 * file. PackedClips takes them from placed obstacles and from the chime bundles; Write then sorts
 * them, so that table and files share one order. Levels and file header both rest on 16-bit
 * samples.
 */
using System.Runtime.InteropServices;
using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>
/// Every clip that the game can play, as a WAV file, with its peak and loudness in decibels below full scale.
/// </summary>
public static class SoundGallery
{
    // The ear judges a short sound by its loudest stretch, not by its quiet tail.
    private const float LoudnessWindow = 0.05f;

    public static IReadOnlyList<string> Write(string folder)
    {
        // Names become file names, so a second clip of the same name would overwrite the first.
        var clips = PackedClips().DistinctBy(clip => clip.Name).OrderBy(clip => clip.Name, StringComparer.Ordinal)
            .ToList();
        Report.Table(["clip", "seconds", "peak (dB)", "loudness (dB)"],
            clips.Select(
                clip => new object[] { clip.Name, clip.Length, Decibels(Peak(clip)), Decibels(Loudness(clip)) }));
        return [.. clips.Select(clip => WriteWav(Path.Join(folder, $"{clip.Name}.wav"), clip))];
    }

    private static List<AudioClip> PackedClips()
    {
        using var game = new ScriptedGame(new GameSetup());
        game.RunToMainScreen();
        for (var model = 0; model < Lineup.Obstacles.Count; model++)
            EndlessObsManager.Instance.PullBottle(EndlessObsManager.Instance.ProcessIndex + 1 + model, model);
        // FindAll sees only what is active in the scene, which is why an obstacle of each model is
        // placed first.
        List<AudioClip> clips =
            [.. game.FindAll<BaseCrushable>()
                .SelectMany(each => each.UpClips.Concat(each.DownClips ?? []).Concat(each.CrushClips))];

        var chimes = new Catalog();
        Chimes.AddTo(chimes);
        // Worked out before the loads begin, because their callbacks add to the same list, one
        // clip for each bundle.
        var expected = clips.Count + chimes.Bundles.Count;
        foreach (var key in chimes.Bundles.Keys)
            AssetBundleManager.Instance.Load(key, bundle => clips.Add(bundle!.Require<AudioClip>(game.Player)!));
        game.RunUntil(() => clips.Count == expected);
        return clips;
    }

    /// <summary>
    /// Widened first, because the absolute value of -32768 does not fit in a short.
    /// </summary>
    private static double Peak(AudioClip clip) => clip.Samples.Max(sample => Math.Abs((double)sample));

    private static double Loudness(AudioClip clip)
    {
        // At 44,100 samples a second this is 2205. The result is the root mean square of the
        // loudest stretch; a shorter last stretch is still divided by the full window, as if
        // silence filled it up.
        var window = (int)(LoudnessWindow * clip.SampleRate);
        return Math.Sqrt(
            clip.Samples.Chunk(window).Max(stretch => stretch.Sum(sample => (double)sample * sample)) / window);
    }

    /// <summary>
    /// A level of 32767 gives 0, half of that about -6, and pure silence negative infinity.
    /// </summary>
    private static double Decibels(double level) => Math.Round(20 * Math.Log10(level / short.MaxValue), 1);

    private static string WriteWav(string path, AudioClip clip)
    {
        // The bytes between the size field and the samples: 8 + 4 + 16 + 4 + 4 = 36.
        const int headerSize = 36, formatSize = 16;
        const short uncompressed = 1, channels = 1, bytesPerSample = sizeof(short), bitsPerSample = 8 * bytesPerSample;
        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerSize + data.Length);
        file.Write("WAVEfmt "u8);
        // The constants' types set the layout, as an int takes four bytes and a short two.
        file.Write(formatSize);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        return path;
    }
}
