namespace Crunchway.Content;

/// <summary>
/// The shape of the whole economy; `./playtest balance` shows what a change does to it. Within a scene prices grow
/// exponentially and income about linearly, so the waits lengthen until a new model or scene lifts the income.
/// Scenes and levels count from 1; a model's place in its scene counts from 0.
/// </summary>
public static class Curves
{
    public const int MaxPlayerLevel = 200;
    public const int MaxSpeedLevel = 25;
    public const int MaxGoldLevel = 45;
    public const int MaxIntervalLevel = 15;
    public const int MaxModelLevel = 45;

    /// <summary>An upgrade row asks for a video at every level that is a multiple of this.</summary>
    public const int VideoEvery = 10;

    private const int LevelsPerScene = 8;
    private const int CrushesPerLevel = 12;

    // A scene's worth is what its first model pays at first. Later scenes last longer and so end on more income,
    // which is why the step to the next one grows.
    private const double FirstWorth = 10;
    private const double WorthStepPerScene = 80;

    // Added to the vehicle's own minimum speed.
    private const double FirstSpeed = 0.3;
    private const double TopSpeed = 0.95;

    // The share of the widest gap that is taken away.
    private const double FirstInterval = 0.15;
    private const double TightestInterval = 0.75;

    // Below 1, the early levels of speed and interval give the most.
    private const double EarlyBias = 0.85;

    private const double GainPerLevel = 0.1;
    private const double GoldBonusPerVideo = 1.25;
    private const double RevenueGrowth = 1.01;

    private static readonly Price SpeedPrices = new(First: 2.5, Growth: 1.38);
    private static readonly Price GoldPrices = new(First: 4, Growth: 1.33);
    private static readonly Price IntervalPrices = new(First: 6, Growth: 1.7);
    private static readonly Price ModelPrices = new(First: 4.5, Growth: 1.27);

    public static int Experience(int level) => CrushesPerLevel * level;

    public static int OpeningLevel(int scene) => 1 + (scene - 1) * LevelsPerScene;

    /// <summary>A scene's models are spread evenly over its levels.</summary>
    public static int UnlockLevel(int scene, int place) =>
        OpeningLevel(scene) + place * LevelsPerScene / Lineup.Scenes[scene - 1].Obstacles.Count;

    public static double Speed(int level) => Between(FirstSpeed, TopSpeed, level, MaxSpeedLevel);

    public static double Interval(int level) => Between(FirstInterval, TightestInterval, level, MaxIntervalLevel);

    public static double GoldValue(int level) =>
        Math.Round(Gain(level) * Math.Pow(GoldBonusPerVideo, (level - 1) / VideoEvery), 2);

    public static double Revenue(int scene, int place, int level) =>
        Worth(scene) * Math.Pow(ModelStep(scene).Revenue, place) * Gain(level) * Math.Pow(RevenueGrowth, level - 1);

    public static double SpeedPrice(int scene, int level) => SpeedPrices.At(level, Worth(scene));

    public static double GoldPrice(int scene, int level) => GoldPrices.At(level, Worth(scene));

    public static double IntervalPrice(int scene, int level) => IntervalPrices.At(level, Worth(scene));

    public static double ModelPrice(int scene, int place, int level) =>
        ModelPrices.At(level, Worth(scene) * Math.Pow(ModelStep(scene).Price, place));

    private static double Worth(int scene) =>
        scene == 1 ? FirstWorth : Worth(scene - 1) * WorthStepPerScene * (scene - 1);

    /// <summary>
    /// From one model of a scene to the next. A new model has to outdo the upgraded ones that it joins, or it would
    /// thin the income out; the first scene's six follow one another closely and need only small steps.
    /// </summary>
    private static (double Revenue, double Price) ModelStep(int scene) =>
        scene == 1 ? (1.6, 2.3) : (4 + 0.3 * scene, 6 * scene + 6);

    private static double Gain(int level) => 1 + GainPerLevel * (level - 1);

    private static double Between(double first, double last, int level, int maxLevel) =>
        Math.Round(double.Lerp(first, last, Math.Pow((level - 1.0) / (maxLevel - 1), EarlyBias)), 3);

    /// <param name="First">In multiples of a worth.</param>
    private sealed record Price(double First, double Growth)
    {
        public double At(int level, double worth) => Amounts.Round(worth * First * Math.Pow(Growth, level - 1));
    }
}
