namespace Crunchway.Playtest;

/// <summary>Growth is the end of the run against the end of its first tenth.</summary>
/// <param name="Missed">Obstacles that the wheel passed without crushing them.</param>
/// <param name="LongestWaitS">The most seconds without a crush, which shows a game that has got stuck.</param>
public sealed record SoakResult(
    double Hours,
    double Distance,
    int Crushes,
    int Missed,
    double LongestWaitS,
    int Exceptions,
    double HeapGrowthMb,
    int ObjectGrowth)
{
    public const double HeapAllowanceMb = 5;
    public const double WaitAllowanceS = 10;

    public bool Passed =>
        Missed == 0 && LongestWaitS <= WaitAllowanceS && Exceptions == 0 && HeapGrowthMb <= HeapAllowanceMb;
}
