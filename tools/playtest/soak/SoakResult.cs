namespace Crunchway.Playtest;

/// <summary>Growth is the end of the run against the end of its first tenth.</summary>
/// <param name="Missed">Obstacles that the wheel passed without crushing them.</param>
public sealed record SoakResult(
    double Hours, double Distance, int Crushes, int Missed, int Exceptions, double HeapGrowthMb, int ObjectGrowth)
{
    public const double HeapAllowanceMb = 5;

    public bool Passed => Crushes > 0 && Missed == 0 && Exceptions == 0 && HeapGrowthMb <= HeapAllowanceMb;
}
