/*
 * Holds one recipe pair per material: a creak, which takes a strain, and a crush. SoundSet keeps
 * both as functions and runs them when its clips are first asked for, the creak at strain 1 for
 * one set of clips and at 1.25 for the other. Each run gets a Take seeded from the clip's name, so
 * renaming a set changes how it sounds. The terms of a recipe draw from that one random sequence
 * from left to right, so adding or reordering a term alters those after it. The factors only
 * balance the terms against each other, as ToClip sets the final loudness.
 */
namespace Crunchway.Content;

/// <summary>What each material sounds like under the wheel.</summary>
public static class Foley
{
    /// <summary>
    /// Multiples of a struck piece's pitch. The second sounds at a half of the first's strength,
    /// the third at a third and so on, each dying sooner: a 1000 Hz piece also rings at 1590, 2140
    /// and 2920 Hz. Uneven ratios keep it from sounding like a musical note.
    /// </summary>
    private static readonly float[] Sheet = [1, 1.59f, 2.14f, 2.92f];
    private static readonly float[] Shard = [1, 2.32f];
    private static readonly float[] Block = [1, 2.57f, 4.2f];

    /// <summary>
    /// Strain raises the pitches but not the tick rate of 45: at 1.25 the pieces ring between 1125
    /// and 2375 Hz instead of 900 and 1900.
    /// </summary>
    public static SoundSet ThinMetal { get; } = new("thin_metal",
        (take, strain) => take.Tinkle(6, 0.25f, 900 * strain, 1900 * strain, 0.05f, Sheet)
            + take.Creak(0.3f, 45, 1500 * strain) * 0.35f,
        take => take.Thud() * 0.7f + take.Crackle(34, 0.28f, 900, 4200, sharpness: 7)
            + take.Tinkle(9, 0.26f, 420, 1300, 0.14f, Sheet) * 0.6f);

    /// <summary>
    /// The highest pieces, at 5200 Hz, have a second partial near 12000, which SoundSet's muffling
    /// at 7500 Hz softens.
    /// </summary>
    public static SoundSet Glass { get; } = new("glass",
        (take, strain) => take.Tinkle(4, 0.2f, 2600 * strain, 3600 * strain, 0.03f, Shard)
            + take.Creak(0.22f, 90, 3200) * 0.2f,
        take => take.Thud(260, 0.08f) * 0.6f + take.Snap(3600, 0.12f)
            + take.Tinkle(26, 0.55f, 2100, 5200, 0.16f, Shard) * 0.4f);

    public static SoundSet China { get; } = new("china",
        (take, strain) => take.Tinkle(4, 0.2f, 1700 * strain, 2400 * strain, 0.035f, Shard)
            + take.Creak(0.25f, 60, 2200) * 0.25f,
        take => take.Thud() * 0.7f + take.Snap(2100, 0.09f) + take.Crackle(10, 0.12f, 1500, 4000) * 0.6f
            + take.Tinkle(15, 0.5f, 1150, 3100, 0.1f, Shard) * 0.5f);

    /// <summary>
    /// Strain adds cracks here instead of raising pitch: 6 at first, then 7, as 7.5 is cut to a
    /// whole number. A bunching below 1 crowds them towards the end. In the crush, Dying must come
    /// before After, since it shapes the whole length of its wave and would otherwise spend its
    /// attack on the silence.
    /// </summary>
    public static SoundSet Shell { get; } = new("shell",
        (take, strain) => take.Crackle((int)(6 * strain), 0.22f, 2200, 4400, bunching: 0.8f),
        take => take.Thud(190, 0.12f) * 0.6f + take.Crackle(20, 0.1f, 1600, 4600)
            + take.Rush(0.25f, 1400, 400, 3).Dying(0.02f).After(0.05f) * 0.7f
            + take.Bubbles(5, 0.2f, 350, 800).After(0.05f) * 0.3f);

    /// <summary>
    /// A flutter of depth 0.8 swings the gain between 0.2 and 1, here some 30 to 38 times a second,
    /// which breaks the steady noise into a squelch.
    /// </summary>
    public static SoundSet WetFruit { get; } = new("wet_fruit",
        (take, strain) => take.Rush(0.28f, 600 * strain, 1300 * strain, 5).Fluttering(take.Near(34), 0.8f).Swelling()
            + take.Bubbles(4, 0.22f, 500, 1100) * 0.35f,
        take => take.Thud(130) * 0.8f + take.Snap(1500) * 0.5f
            + take.Rush(0.38f, 2300, 380, 2.5f).Fluttering(take.Near(42), 0.7f).Dying(0.008f) * 1.3f
            + take.Bubbles(13, 0.4f, 280, 1200) * 0.45f);

    /// <summary>
    /// The crush squeaks twice, rising and then falling. The second starts at 0.14 s, before the
    /// first ends at 0.17 s, so they run into one another.
    /// </summary>
    public static SoundSet Rubber { get; } = new("rubber",
        (take, strain) => take.Creak(0.28f, 170 * strain, 1100 * strain)
            + take.Squeak(0.2f, 600 * strain, 820 * strain) * 0.3f,
        take => take.Thud(210, 0.12f) + take.Squeak(0.17f, 950, 1450) * 0.5f
            + take.Squeak(0.22f, 1300, 720).After(0.14f) * 0.4f + take.Rush(0.35f, 3200, 1500).Dying(0.03f) * 0.3f);

    public static SoundSet Paper { get; } = new("paper",
        (take, strain) => take.Crackle((int)(16 * strain), 0.3f, 1400, 4600, sharpness: 1, bunching: 0.9f),
        take => take.Thud(170, 0.13f) * 0.7f + take.Snap(620, 0.1f) * 0.7f
            + take.Crackle(70, 0.36f, 900, 5200, sharpness: 1) * 0.8f);

    /// <summary>
    /// Creak speeds its ticks up by about 1.8 times, so these go from 38 to some 68 a second, and
    /// from 47.5 when strain is 1.25.
    /// </summary>
    public static SoundSet Wood { get; } = new("wood",
        (take, strain) => take.Creak(0.32f, 38 * strain, 850 * strain),
        take => take.Thud() * 0.8f + take.Snap(1300, 0.06f) * 0.8f
            + take.Tinkle(11, 0.55f, 430, 980, 0.075f, Block) * 0.8f);

    public static SoundSet Plastic { get; } = new("plastic",
        (take, strain) => take.Creak(0.26f, 65 * strain, 1700 * strain) + take.Crackle(3, 0.2f, 1800, 3000) * 0.6f,
        take => take.Thud(180, 0.14f) * 0.7f + take.Snap(2400, 0.06f) + take.Crackle(24, 0.5f, 1100, 3200, sharpness: 9)
            + take.Tinkle(10, 0.5f, 850, 1700, 0.03f, Block) * 0.5f);

    /// <summary>
    /// Strain takes the grains from 45 to 56. A bunching of 1 spreads them evenly, so the rise and
    /// fall comes from Swelling alone.
    /// </summary>
    public static SoundSet Sand { get; } = new("sand",
        (take, strain) => take.Crackle((int)(45 * strain), 0.3f, 1500, 4200, sharpness: 1.5f, bunching: 1).Swelling(),
        take => take.Thud(120) * 0.9f + take.Crackle(55, 0.2f, 700, 3600, sharpness: 1.5f) * 0.6f
            + take.Rush(0.6f, 3000, 900, 0.7f).Dying(0.015f) * 0.7f);

    public static SoundSet SoftCake { get; } = new("soft_cake",
        (take, strain) => take.Rush(0.3f, 550 * strain, 900 * strain, 2).Fluttering(take.Near(22), 0.5f).Swelling(),
        take => take.Thud(140, 0.26f) * 0.7f
            + take.Rush(0.4f, 1200, 260, 2).Fluttering(take.Near(26), 0.5f).Dying(0.025f) * 1.4f
            + take.Bubbles(4, 0.3f, 220, 480) * 0.3f);

    /// <summary>
    /// The glide is a short chirp that falls from about 2600 to 500 Hz under the snap.
    /// </summary>
    public static SoundSet Ice { get; } = new("ice",
        (take, strain) => take.Creak(0.3f, 55 * strain, 2300 * strain)
            + take.Crackle(5, 0.25f, 2500, 5000, sharpness: 8) * 0.7f,
        take => take.Thud(125) * 0.8f + take.Snap(2800, 0.08f) + Wave.Glide(0.14f, take.Near(2600), 500).Dying() * 0.3f
            + take.Crackle(36, 0.3f, 1200, 5000, sharpness: 5) * 0.7f
            + take.Tinkle(10, 0.5f, 2300, 4400, 0.06f, Shard) * 0.3f);

    /// <summary>A fuse that fizzes on the approach, then a low thump, a crackle of bits and a long rumble.</summary>
    public static SoundSet Blast { get; } = new("blast",
        (take, strain) => take.Crackle((int)(26 * strain), 0.3f, 2600, 6000, sharpness: 2, bunching: 1)
            + take.Rush(0.3f, 3200 * strain, 4800 * strain, 1.5f).Swelling() * 0.4f,
        take => Wave.Glide(take.Near(0.5f), take.Near(110), 36, overtones: 0.5f).Dying(0.004f) * 0.8f
            + take.Snap(800, 0.09f) * 0.6f
            + take.Crackle(80, 0.8f, 500, 3600, sharpness: 2, bunching: 2.2f).After(0.02f) * 0.6f
            + take.Rush(1.6f, 900, 70, 0.8f).Dying(0.04f).After(0.04f));

    public static SoundSet Coins { get; } = new("coins",
        (take, strain) => take.Tinkle(6, 0.25f, 2000 * strain, 3000 * strain, 0.07f, Sheet),
        take => take.Thud() * 0.8f + take.Snap(1800) * 0.6f + take.Tinkle(22, 0.6f, 1700, 3300, 0.22f, Sheet) * 0.4f);
}
