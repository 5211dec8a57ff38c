namespace Crunchway.Content;

/// <summary>One variant of a sound: the small events that materials are made of, each a little different.</summary>
public sealed class Take(int seed)
{
    private readonly Random _random = new(seed);

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>Within a tenth or so of the value.</summary>
    public float Near(float value) => value * Between(0.88f, 1.12f);

    public Wave Noise(float length) => Wave.Noise(Near(length), _random);

    /// <summary>The weight of the wheel coming down; held back, as small speakers make nothing of it.</summary>
    public Wave Thud(float pitch = 150, float length = 0.2f) =>
        Wave.Glide(length, Near(pitch), pitch / 2.5f, overtones: 0.3f).Dying() * 0.5f;

    /// <summary>A short, sharp break.</summary>
    public Wave Snap(float pitch, float length = 0.05f) => Noise(length).Band(Near(pitch), 1.2f).Dying();

    public Wave Crackle(
        int count, float within, float lowest, float highest, float sharpness = 3, float bunching = 1.6f) =>
        Scatter(count, within, bunching, () => Noise(0.018f).Band(Between(lowest, highest), sharpness).Dying());

    /// <summary>Pieces that land and ring.</summary>
    public Wave Tinkle(int count, float within, float lowest, float highest, float ring, params float[] partials) =>
        Scatter(count, within, 1.5f, () => Wave.Struck(Between(lowest, highest), Near(ring), partials));

    public Wave Bubbles(int count, float within, float lowest, float highest) => Scatter(count, within, 1.3f, () =>
    {
        var pitch = Between(lowest, highest);
        return Wave.Glide(Near(0.045f), pitch, pitch * 1.7f).Dying(0.004f);
    });

    /// <summary>Sticking and slipping: ticks that speed up, heard through the thing's own resonance.</summary>
    public Wave Creak(float length, float tickRate, float resonance) =>
        Wave.Glide(Near(length), Near(tickRate), Near(tickRate * 1.8f), overtones: 0.96f)
            .Band(Near(resonance), Near(resonance * 1.25f), 5).Swelling();

    public Wave Squeak(float length, float from, float to)
    {
        (from, to) = (Near(from), Near(to));
        float Wavering(float time) => float.Lerp(from, to, time / length) * (1 + 0.025f * MathF.Sin(time * 170));
        return Wave.Tone(length, Wavering, overtones: 0.45f).Muffled(3500).Swelling();
    }

    /// <summary>Air or grit on the move.</summary>
    public Wave Rush(float length, float from, float to, float sharpness = 1) =>
        Noise(length).Band(Near(from), Near(to), sharpness);

    private Wave Scatter(int count, float within, float bunching, Func<Wave> grain) =>
        Wave.Scatter(count, within, bunching, _random, grain);
}
