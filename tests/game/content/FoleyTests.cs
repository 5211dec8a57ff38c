/*
 * Measures the obstacles' sound clips and holds them to limits on low tones, length, loudness and
 * ends. Listening.Of turns a clip's samples into four figures, using Power for the share of low
 * tones, and the tests compare these. Power is a radix-2 transform that needs its input in
 * bit-reversed order, which ReversedBits supplies.
 */
using System.Numerics;
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class FoleyTests
{
    /// <summary>
    /// Obstacles can share a voice, so each voice is taken once.
    /// </summary>
    private static IEnumerable<AudioClip> AllClips => Lineup.Obstacles.Select(name => Obstacles.Named(name).Voice)
        .Distinct()
        .SelectMany(voice => voice.Up.Concat(voice.Down).Concat(voice.Crush));

    [Fact]
    public void The_bomb_goes_off_with_a_long_low_boom_and_not_with_the_rattle_of_a_can()
    {
        var bomb = Obstacles.Named(Lineup.Bomb).Voice.Crush;
        var can = Obstacles.Named("soda_can").Voice.Crush;

        Assert.InRange(bomb.Min(clip => Listening.Of(clip).LowShare), 0.4f, 1);
        Assert.InRange(can.Max(clip => Listening.Of(clip).LowShare), 0, 0.2f);
        Assert.True(bomb.Min(clip => clip.Length) > 2.5f * can.Max(clip => clip.Length));
    }

    [Fact]
    public void No_sound_stands_out_clips_or_clicks_at_its_ends()
    {
        var heard = AllClips.Select(clip => (clip.Name, Figures: Listening.Of(clip))).ToList();
        var crushes = heard.Where(each => each.Name.Contains("_crush_")).Select(each => each.Figures.Loudness).ToList();

        // The loudest crush may be at most a fifth louder than the quietest.
        Assert.InRange(crushes.Max() / crushes.Min(), 1, 1.2f);
        Assert.All(heard, each => Assert.True(
            each.Figures is { Peak: < 0.68f, Ends: < 0.002f, Loudness: < 0.18f }, $"{each.Name}: {each.Figures}"));
    }
}

/// <summary>A clip in a few figures, on a scale where full scale is 1.</summary>
internal sealed record Listening(float LowShare, float Peak, float Loudness, float Ends)
{
    private const float Low = 250;

    // The ear judges a short sound by its loudest stretch.
    private const float Window = 0.05f;

    public static Listening Of(AudioClip clip)
    {
        var samples = clip.Samples.Select(sample => sample / (float)short.MaxValue).ToArray();
        var power = Power(samples);
        // The spectrum has half the padded size plus one bins, so this is the width of a bin. At a
        // rate of 48000 and a size of 65536 it is 0.73, and 250 hertz take in 341 bins.
        var hertz = (float)clip.SampleRate / (2 * (power.Length - 1));
        var window = (int)(Window * clip.SampleRate);
        return new Listening(
            power.Take((int)(Low / hertz)).Sum() / power.Sum(),
            samples.Max(MathF.Abs),
            samples.Chunk(window).Max(stretch => MathF.Sqrt(stretch.Sum(x => x * x) / window)),
            MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])));
    }

    /// <summary>The power from 0 to half the sample rate, by a radix-2 transform of the clip, padded.</summary>
    private static float[] Power(float[] samples)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length);
        // Leaves as many bits as an index has: for a size of 8 the shift is 29, and index 3, 011,
        // goes to 6, 110.
        var shift = 32 - BitOperations.Log2((uint)size);
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
            bins[ReversedBits((uint)i) >> shift] = samples[i];
        // Each round joins pairs of finished transforms of half the span into one.
        for (var span = 2; span <= size; span *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);
            for (var start = 0; start < size; start += span)
            {
                var twiddle = Complex.One;
                for (var k = start; k < start + span / 2; k++, twiddle *= turn)
                {
                    // Both values are read before either slot is written, since the work is done
                    // in place.
                    var (even, odd) = (bins[k], bins[k + span / 2] * twiddle);
                    (bins[k], bins[k + span / 2]) = (even + odd, even - odd);
                }
            }
        }
        // For real samples the upper half mirrors the lower, so it is left out.
        return [.. bins.Take(size / 2 + 1).Select(bin => (float)(bin.Magnitude * bin.Magnitude))];
    }

    private static uint ReversedBits(uint value)
    {
        var reversed = 0u;
        for (var bit = 0; bit < 32; bit++, value >>= 1)
            reversed = (reversed << 1) | (value & 1);
        return reversed;
    }
}
