namespace Crunchway.Content;

/// <summary>The voice of one material: creaks as the wheel touches it and bears down, and hits as it gives.</summary>
public sealed class SoundSet
{
    private const float CreakLoudness = 0.09f;
    private const float CrushLoudness = 0.17f;

    // Above this, noise is only harsh.
    private const float Brightest = 7500;

    private readonly Lazy<AudioClip[]> _up;
    private readonly Lazy<AudioClip[]> _down;
    private readonly Lazy<AudioClip[]> _crush;

    /// <param name="creak">Gets the strain: 1 at the first touch, and more as the wheel bears down.</param>
    public SoundSet(string name, Func<Take, float, Wave> creak, Func<Take, Wave> crush)
    {
        _up = Variants($"{name}_up", 2, CreakLoudness * 0.8f, take => creak(take, 1));
        _down = Variants($"{name}_down", 2, CreakLoudness, take => creak(take, 1.25f));
        _crush = Variants($"{name}_crush", 3, CrushLoudness, crush);
    }

    public AudioClip[] Up => _up.Value;

    public AudioClip[] Down => _down.Value;

    public AudioClip[] Crush => _crush.Value;

    private static Lazy<AudioClip[]> Variants(string name, int count, float loudness, Func<Take, Wave> make) =>
        new(() => [.. Enumerable.Range(1, count).Select(n => $"{name}_{n}")
            .Select(clipName => make(new Take(SeedOf(clipName))).Muffled(Brightest).ToClip(clipName, loudness))]);

    // The runtime's own hash of a text changes from run to run.
    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
