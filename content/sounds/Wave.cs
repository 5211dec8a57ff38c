namespace Crunchway.Content;

/// <summary>A sound in the making. Times are seconds, frequencies hertz.</summary>
public sealed class Wave
{
    private const int Rate = IAudioOutput.SampleRate;
    private const float PeakLimit = 0.7f;
    private const float LoudnessWindow = 0.05f;
    private const float FadeIn = 0.001f;
    private const float FadeOut = 0.01f;

    private readonly float[] _samples;

    private Wave(float[] samples) => _samples = samples;

    private float Length => (float)_samples.Length / Rate;

    public static Wave Noise(float length, Random random) => Of(length, _ => random.NextSingle() * 2 - 1);

    /// <summary>A tone whose pitch follows a function of time; each overtone is that share of the one below.</summary>
    public static Wave Tone(float length, Func<float, float> pitch, float overtones = 0)
    {
        var phase = 0f;
        return Of(length, time =>
        {
            phase = (phase + MathF.Tau * pitch(time) / Rate) % MathF.Tau;
            return MathF.Sin(phase) / (1 + overtones * overtones - 2 * overtones * MathF.Cos(phase));
        }).Peaking(1);
    }

    public static Wave Glide(float length, float from, float to, float overtones = 0) =>
        Tone(length, time => from * MathF.Pow(to / from, time / length), overtones);

    /// <summary>Rings at these multiples of its pitch, the higher ones softer and shorter.</summary>
    public static Wave Struck(float pitch, float length, params float[] partials) => Mix([.. partials.Select(
        (ratio, i) => Tone(length / MathF.Sqrt(ratio), _ => pitch * ratio).Dying() * (1f / (i + 1)))]);

    /// <summary>Many small events within a stretch of time; a bunching above 1 crowds them at its start.</summary>
    public static Wave Scatter(int count, float within, float bunching, Random random, Func<Wave> grain) =>
        Mix([.. Enumerable.Range(0, count).Select(i =>
        {
            var place = MathF.Pow((i + random.NextSingle()) / count, bunching);
            return (grain() * ((1 - 0.7f * place) * (0.35f + 0.65f * random.NextSingle()))).After(place * within);
        })]);

    public static Wave Mix(params Wave[] waves)
    {
        var sum = new float[waves.Max(wave => wave._samples.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave._samples.Length; i++)
                sum[i] += wave._samples[i];
        }
        return new Wave(sum);
    }

    public static Wave operator +(Wave a, Wave b) => Mix(a, b);

    public static Wave operator *(Wave wave, float gain) => wave.Shaped(_ => gain);

    public Wave After(float delay) => new([.. new float[(int)(delay * Rate)], .. _samples]);

    /// <summary>Starts at once and dies away within its length.</summary>
    public Wave Dying(float attack = 0.001f) =>
        Shaped(time => Math.Min(1, time / attack) * MathF.Exp(-4 * time / Length) * (1 - time / Length));

    /// <summary>Rises and falls smoothly.</summary>
    public Wave Swelling() => Shaped(time => MathF.Pow(MathF.Sin(MathF.PI * time / Length), 2));

    public Wave Fluttering(float rate, float depth) =>
        Shaped(time => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * time)));

    public Wave Band(float center, float sharpness) => Band(center, center, sharpness);

    /// <summary>Keeps a band whose centre moves from one frequency to another.</summary>
    public Wave Band(float from, float to, float sharpness) => Filtered(from, to, sharpness, keepLow: false);

    public Wave Muffled(float cutoff) => Filtered(cutoff, cutoff, 0.7f, keepLow: true);

    /// <summary>
    /// Brings the loudest moment to the given root mean square, so that no sound stands out, and fades both ends,
    /// so that none clicks.
    /// </summary>
    public AudioClip ToClip(string name, float loudness)
    {
        var window = Math.Min(_samples.Length, (int)(LoudnessWindow * Rate));
        var loudest = _samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
        var gain = loudness / loudest;
        var faded = Shaped(time => gain * Maths.Clamp01(Math.Min(time / FadeIn, (Length - time) / FadeOut)));
        return new AudioClip
        {
            Name = name,
            Samples = [.. faded._samples.Select(x => (short)(short.MaxValue * PeakLimit * MathF.Tanh(x / PeakLimit)))],
        };
    }

    private static Wave Of(float length, Func<float, float> sampleAt)
    {
        var samples = new float[(int)(length * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Rate);
        return new Wave(samples);
    }

    private Wave Shaped(Func<float, float> gainAt)
    {
        var shaped = new float[_samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = _samples[i] * gainAt((float)i / Rate);
        return new Wave(shaped);
    }

    private Wave Peaking(float peak) => this * (peak / _samples.Max(MathF.Abs));

    // A state-variable filter, which stays stable while its centre moves.
    private Wave Filtered(float from, float to, float sharpness, bool keepLow)
    {
        var output = new float[_samples.Length];
        float bandState = 0, lowState = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var gain = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, (float)i / output.Length) / Rate);
            var band = (bandState + gain * (_samples[i] - lowState)) / (1 + gain * (gain + 1 / sharpness));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            output[i] = keepLow ? low : band;
        }
        return new Wave(output).Peaking(1);
    }
}
