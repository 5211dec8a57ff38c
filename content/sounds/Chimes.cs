namespace Crunchway.Content;

/// <summary>The music, and the screens' sounds: short and mellow, since they are heard thousands of times.</summary>
public static class Chimes
{
    private const float Beat = 0.3f;

    private static readonly int[] Tune = [0, 4, 7, 9, 7, 4, 2, 4, 5, 9, 12, 9, 7, 2, 4, 2];
    private static readonly int[] Bass = [-24, -27, -19, -17];

    public static void AddTo(Catalog catalog)
    {
        Add("button", 0.1f, () => Wave.Glide(0.08f, 760, 430, overtones: 0.15f).Dying(0.003f));
        Add("coin", 0.07f, () => Mallet(11, 0.1f) + Mallet(16, 0.2f).After(0.055f));
        Add("Upgrade", 0.12f, () => Notes([0, 4, 7, 12], step: 0.055f, ring: 0.3f));
        Add("bgm1", 0.08f, () => Notes(Tune, Beat, ring: Beat) + Notes(Bass, 4 * Beat, ring: 4 * Beat) * 0.7f);

        void Add(string name, float loudness, Func<Wave> make) =>
            catalog.Sound(name, () => make().ToClip(name, loudness));
    }

    private static Wave Notes(int[] semitones, float step, float ring) =>
        Wave.Mix([.. semitones.Select((semitone, i) => Mallet(semitone, ring).After(i * step))]);

    /// <param name="semitone">Counted from the C above middle C.</param>
    private static Wave Mallet(int semitone, float ring) =>
        Wave.Struck(523.25f * MathF.Pow(2, semitone / 12f), ring, 1, 2);
}
